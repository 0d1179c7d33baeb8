namespace Curlquest.Gameplay;

// At the finish the hair is rolled up, then let down the tower for as long as the player holds a finger on the screen.
public sealed partial class HairBaseController
{
    /// <summary>The bone whose x-scale is stretched: the first of each chain.</summary>
    public const string StretchedBoneName = "Bone100";

    /// <summary>A bone's own length, which the last shown bone's trigger takes so as to reach the very tip.</summary>
    public const float BoneLength = 0.0755f;

    private const float BaseStretch = 2.2f;
    private const float UnrolledWidth = 3;
    private const float SecondsPerStrand = 0.05f;
    private const int UpdatesPerHaptic = 3;

    // Just enough to reach the bottom of the tower.
    private const int MostOverflow = 695;

    /// <summary>Seconds without a hold after which the hair unrolls by itself.</summary>
    private const float waitingTime = 3;

    private readonly List<BoneInfo> boneInfos = [];
    private Tween? sequence;
    private float passedTime;
    private int vibrationCount;

    /// <summary>Holding a finger down unrolls the hair.</summary>
    public bool CanOpenHair { get; private set; }

    public void CloseHair()
    {
        boneInfos.Clear();
        foreach (var strand in hairControllers)
        {
            if (strand.Bones.Find(bone => bone.Name == StretchedBoneName) is not { Active: true } bone100)
                continue;

            var scale = bone100.Transform.LocalScale;
            boneInfos.Add(new BoneInfo(bone100, scale.X, strand));
            bone100.Transform.LocalScale = scale with { X = 0 };
            bone100.SetActive(false);
        }
    }

    public void StartHairTween()
    {
        int overflow = GetBiggestCollectedHairCount();
        EngineLog.Info($"Collected Biggest Hair Count : {overflow}");
        overflow = ControlAllHairOpened() ? Math.Min(overflow, MostOverflow) : 0;
        float factor = MathF.Max(BaseStretch, RemoteValues.CollectedHairMultiplier * overflow + BaseStretch);

        var stretch = Tweens.Sequence();
        foreach (var info in boneInfos)
            stretch.Join(Stretch(info, factor));
        sequence = stretch.For(Transform).Unscaled().OnUpdate(Vibrate).OnComplete(OnUnrolled).Pause();
        Run.After(0.8f, ActivateTapAndOpenHair);
    }

    public void ActivateTapAndOpenHair() => Run.After(0.3f, () =>
    {
        CanOpenHair = true;
        if (!RemoteValues.LevelEndControl)
            passedTime = waitingTime;
    });

    public void ControlSequence(bool play)
    {
        if (play)
            sequence?.Play();
        else
            sequence?.Pause();
    }

    protected override void OnUpdate()
    {
        if (!CanOpenHair)
            return;

        passedTime += GameTime.Delta;
        if (passedTime >= waitingTime)
        {
            CanOpenHair = false;
            ControlSequence(true);
            UIManager.Instance.OnTapAndHoldTutorial?.Invoke(false);
        }
        else if (Pointer.Held)
        {
            ControlSequence(true);
            passedTime = 0;
        }
        else if (Pointer.Released)
        {
            ControlSequence(false);
        }
    }

    private static void ReachToTip(HairController strand)
    {
        if (strand.Bones.Find(bone => !bone.Active)?.Transform.Parent is not { } lastShown)
            return;

        var trigger = strand.GetFollowerBone(lastShown.Object).Get<BoxCollider>()!;
        trigger.Size = trigger.Size with { X = BoneLength };
    }

    private Tween Stretch(BoneInfo info, float factor)
    {
        var bone = info.bone100.Transform;
        info.bone100.SetActive(true);
        bone.LocalScale = bone.LocalScale with { Z = UnrolledWidth };
        return bone.TweenScaleX(factor * info.xScale, boneInfos.Count * SecondsPerStrand)
            .Ease(Ease.Linear).OnStart(() => ReachToTip(info.hairController));
    }

    private void Vibrate()
    {
        if (vibrationCount++ % UpdatesPerHaptic == 0)
            Haptics.Play(HapticType.MediumImpact);
    }

    private void OnUnrolled()
    {
        UIManager.Instance.OnTapAndHoldTutorial?.Invoke(false);
        var finish = FinishController.instance;
        finish.StartRoutine(finish.PrepareAnimateRoutie(GetLongestHairStrand().longestHairCount));
        CanOpenHair = false;
    }

    /// <summary>A rolled-up strand, with the x-scale that its stretched bone had before.</summary>
    private sealed record BoneInfo(SceneObject bone100, float xScale, HairController hairController);
}
