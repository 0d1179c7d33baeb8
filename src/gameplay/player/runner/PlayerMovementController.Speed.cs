namespace Curlquest.Gameplay;

// Fever, skates and speed pads all write the one forward speed, and the last writer wins.
// A pad or a pair of skates that runs out during a fever hands her back to the fever's speed.
public sealed partial class PlayerMovementController
{
    private const float SkaterPushSeconds = 3;
    private const float SkaterGlideSeconds = 5;
    private const int SkaterRounds = 8;

    private float forwardSpeed;
    private float defaultSpeed;
    private bool _isFeverMode;
    private List<SwingController> swings = [];
    private Tween? seq;
    private Tween? _padBoost;

    public float ForwardSpeed => forwardSpeed;
    public bool IsSpeedUp { get; set; }

    private float CruisingSpeed => _isFeverMode ? RemoteValues.FeverModeCharacterSpeed : defaultSpeed;

    public void FeverMode(bool isFever)
    {
        // A pad that is still wearing off would go on writing its own speed over this one.
        _padBoost?.Kill();
        IsSpeedUp = false;
        _isFeverMode = isFever;
        forwardSpeed = CruisingSpeed;
        foreach (var swing in swings)
            swing.forwardSpeed = forwardSpeed;
    }

    public void DynamicSpeedForSkaterMode(bool Active)
    {
        seq?.Kill();
        if (!Active)
        {
            forwardSpeed = CruisingSpeed;
            return;
        }

        seq = Tweens.Sequence()
            .Append(TweenSpeed(RemoteValues.SkaterMaxSpeed, SkaterPushSeconds).Ease(Ease.OutFlash))
            .AppendCall(() => ChangeStride(AnimationType.SkaterPart1, AnimationType.SkaterPart2))
            .Append(TweenSpeed(RemoteValues.SkaterMinSpeed, SkaterGlideSeconds).Ease(Ease.InBounce))
            .AppendCall(() => ChangeStride(AnimationType.SkaterPart2, AnimationType.SkaterPart1))
            .Loops(SkaterRounds, Loop.Restart);
    }

    public void DynamicSpeedForSpeedUpCollectable()
    {
        if (IsSpeedUp)
            return;

        IsSpeedUp = true;
        forwardSpeed += RemoteValues.SpeedCollectableSpeedValue;
        _padBoost?.Kill();
        _padBoost = TweenSpeed(forwardSpeed, RemoteValues.AccelerationTime).Ease(Ease.OutFlash).OnComplete(() =>
        {
            IsSpeedUp = false;
            _padBoost = TweenSpeed(CruisingSpeed, RemoteValues.DecelerationTime).Ease(Ease.InBounce);
        });
    }

    private void ResetSpeed()
    {
        _isFeverMode = false;
        defaultSpeed = RemoteValues.CharacterMovementSpeed;
        forwardSpeed = defaultSpeed;
        swings = [.. Scenes.FindAll<SwingController>()];
    }

    private Tween TweenSpeed(float end, float seconds) =>
        Tweens.Float(() => forwardSpeed, speed => forwardSpeed = speed, end, seconds);

    private void ChangeStride(AnimationType from, AnimationType to)
    {
        Hub.SetAnimation(to, false);
        Hub.Animator.ResetTrigger(from.ToString());
    }
}
