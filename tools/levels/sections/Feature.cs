namespace Curlquest.Levels;

/// <summary>The things that a player has to learn. Plain hair on a plain road is none of them.</summary>
[Flags]
public enum Feature : long
{
    None = 0,
    Saw = 1L << 0,
    Gems = 1L << 1,
    Guillotine = 1L << 2,
    Pit = 1L << 3,
    BigHair = 1L << 4,
    SlidingSaw = 1L << 5,
    Trampoline = 1L << 6,
    Fence = 1L << 7,
    SpeedPad = 1L << 8,
    Magnet = 1L << 9,
    MovingHair = 1L << 10,
    Pendulum = 1L << 11,
    Swing = 1L << 12,
    Tiles = 1L << 13,
    Doubler = 1L << 14,
    RisingSaw = 1L << 15,
    Button = 1L << 16,
    Waves = 1L << 17,
    RunningHair = 1L << 18,
    Ferry = 1L << 19,
    Skates = 1L << 20,
    Chopper = 1L << 21,
    Rails = 1L << 22,
    Sled = 1L << 23,
    Freeze = 1L << 24,
    Reverse = 1L << 25,
    Windmill = 1L << 26,
    Slide = 1L << 27,
    Ice = 1L << 28,
    Popper = 1L << 29,
    Rocket = 1L << 30,
    Turn = 1L << 31,

    /// <summary>What may stand on a leg that runs sideways. The other motions work in world space and would go astray.</summary>
    Turnable = Gems | Guillotine | Pit | BigHair | Fence | Tiles | Waves | SpeedPad,
}
