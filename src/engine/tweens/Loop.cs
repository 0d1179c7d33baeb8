namespace Curlquest.Engine;

/// <summary>What a looping tween does after each leg. Level files store these numbers: never renumber.</summary>
public enum Loop
{
    Restart = 0,

    /// <summary>Every second leg runs backwards, so there and back is two loops.</summary>
    BackAndForth = 1,

    /// <summary>Each leg makes the same change again, from where the last one ended.</summary>
    AddUp = 2,
}
