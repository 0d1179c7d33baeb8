namespace Curlquest.Gameplay;

// Fever, skates and speed pads all write the one forward speed, and the last writer wins.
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

    public float ForwardSpeed => forwardSpeed;
    public bool IsSpeedUp { get; set; }

    public void FeverMode(bool isFever)
    {
        _isFeverMode = isFever;
        forwardSpeed = isFever ? RemoteValues.FeverModeCharacterSpeed : defaultSpeed;
        foreach (var swing in swings)
            swing.forwardSpeed = forwardSpeed;
    }

    public void DynamicSpeedForSkaterMode(bool Active)
    {
        seq?.Kill();
        if (!Active)
        {
            forwardSpeed = defaultSpeed;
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
        TweenSpeed(forwardSpeed, RemoteValues.AccelerationTime).Ease(Ease.OutFlash).OnComplete(() =>
        {
            IsSpeedUp = false;
            TweenSpeed(defaultSpeed, RemoteValues.DecelerationTime).Ease(Ease.InBounce);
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
