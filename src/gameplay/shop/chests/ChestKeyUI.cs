namespace Curlquest.Gameplay;

/// <summary>The row of keys that slides in when one is won.</summary>
public sealed class ChestKeyUI : Singleton<ChestKeyUI>
{
    private const float SlideDistance = 150;
    private const float SlideSeconds = 0.35f;
    private const float PipDelay = 0.25f;
    private const float PipSeconds = 0.45f;
    private const float StaySeconds = 2;
    private const float FadeSeconds = 1;
    private const int MostKeysShown = 2;
    private const float SparkleScale = 0.5f;
    private const float SparkleSeconds = 1.5f;

    /// <summary>The filled picture of each slot.</summary>
    public required Image[] allKeys;
    public required UiRect rectTransform;
    public required CanvasGroup canvasGroup;

    private Vector2 initialPos;

    /// <summary>A key was collected in this run and has not been counted yet.</summary>
    public bool IsTakeKey { get; set; }

    /// <summary>Counts the run's key, if there is one, and answers whether it completed a set.</summary>
    public bool IncrementKey()
    {
        if (!IsTakeKey)
            return false;

        IsTakeKey = false;
        PrefManager.IncrementKeyCount();
        return PrefManager.IsFullKey();
    }

    /// <summary>Gives keys as a reward.</summary>
    public void IncrementKeyUI(int count)
    {
        for (var i = 0; i < count; i++)
            PrefManager.IncrementKeyCount();
        if (count <= MostKeysShown)
            ShowChestKeyUI(PrefManager.GetKeyCount() - 1);
        if (count > 0 && PrefManager.IsFullKey())
            UIManager.Instance.ShowChestPanel();
    }

    public void StartKey(Collider key)
    {
        IsTakeKey = true;
        ShowChestKeyUI(PrefManager.GetKeyCount());
    }

    protected override void OnCreate()
    {
        initialPos = rectTransform.AnchoredPosition;
        UIManager.Instance.OnChestKeyUIIncrementKeyCount += IncrementKeyUI;
        PlayerController.OnPlayerCollectedChestKey += StartKey;
    }

    // A quit inside a chest room leaves a set of keys, and the room is offered again as the game starts.
    protected override void OnStart()
    {
        if (PrefManager.IsFullKey())
            UIManager.Instance.ShowChestPanel();
    }

    protected override void OnDestroy() => PlayerController.OnPlayerCollectedChestKey -= StartKey;

    private static void Celebrate(Transform pip)
    {
        var game = GameManager.instance;
        game.ParticleManager.GetParticle(ParticleType.KeyCollectParticle, pip.Position, new Vector3(SparkleScale),
            destroyTime: SparkleSeconds, layer: "UI");
        game.AudioManager.PlayAudio(AudioType.ChestDiamondEarn, 0, 1);
    }

    private void ShowChestKeyUI(int newestSlot)
    {
        // Quitting inside a chest room leaves more keys saved than there are slots.
        newestSlot = Math.Clamp(newestSlot, 0, allKeys.Length - 1);
        Tweens.Kill(this);
        foreach (var (slot, key) in allKeys.Index())
            key.Alpha = slot < newestSlot ? 1 : 0;

        var pip = allKeys[newestSlot];
        canvasGroup.Alpha = 1;
        rectTransform.AnchoredPosition = initialPos - Vector2.UnitX * SlideDistance;
        Steady(rectTransform.TweenAnchoredPosition(initialPos, SlideSeconds));
        Steady(pip.TweenAlpha(1, PipSeconds)).Delay(PipDelay).OnStart(() => Celebrate(pip.Transform));
        Steady(canvasGroup.TweenAlpha(0, FadeSeconds)).Delay(StaySeconds);
    }

    private Tween Steady(Tween tween) => tween.Ease(Ease.Linear).OnPhysicsStep().Id(this);
}
