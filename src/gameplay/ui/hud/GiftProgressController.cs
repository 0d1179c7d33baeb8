namespace Curlquest.Gameplay;

/// <summary>The menu's row of levels that lead to the next gift box.</summary>
public sealed class GiftProgressController : Singleton<GiftProgressController>
{
    private const int ShortestPeriod = 3;
    private const int LongestPeriod = 5;
    private const float PaddingPerMissingNode = 100;
    private const float BackgroundSharePerNode = 0.25f;
    private const float CloseSeconds = 0.2f;

    /// <summary>One image for each level. Its first child holds the level's number.</summary>
    public required List<SceneObject> nodes;

    /// <summary>The first node while it is being played, and once it is passed.</summary>
    public required Sprite[] firstNodeTextures;

    /// <summary>A middle node and the last node, before they are reached.</summary>
    public required Sprite[] undoneNodeTextures;

    public required Sprite currentTexture;
    public required Sprite doneTexture;
    public required Image giftImage;
    public required Label giftText;
    public required UiRect bgImage;
    public required Image bgFill;
    public required LineLayout layoutGroup;

    public int currentProgress;
    public int giftLevelPeriod = LongestPeriod;
    public bool isGiftLevel;

    public void SetData()
    {
        Transform.KillTweens();
        if (ShopPrefManager.GetRandomProduct(SubShopType.Trendy) == null)
            Object.SetActive(false);
        SetGiftProgressBar();
    }

    /// <summary>Starts the next period, if a gift has been opened since the last visit to the menu.</summary>
    public void ResetGiftProgress()
    {
        if (!CharacterShowroomPopupPanel.GiftProgressResettable)
            return;

        CharacterShowroomPopupPanel.GiftProgressResettable = false;
        PrefManager.ResetGiftProgress();
        SetGiftProgressBar();
    }

    public void CloseGiftBar() =>
        Transform.TweenScale(0, CloseSeconds).Ease(Ease.Linear).OnPhysicsStep().OnComplete(() => Object.SetActive(false));

    protected override void OnCreate()
    {
        giftLevelPeriod = Math.Clamp(RemoteValues.GiftOpenLevel, ShortestPeriod, LongestPeriod);
        var surplus = LongestPeriod - giftLevelPeriod;
        if (surplus == 0)
            return;

        layoutGroup.Padding = layoutGroup.Padding with { Left = surplus * PaddingPerMissingNode };
        bgImage.Transform.LocalScale -= Vector3.UnitX * (surplus * BackgroundSharePerNode);
        nodes.GetRange(1, surplus).ForEach(node => node.Destroy());
        nodes.RemoveRange(1, surplus);
        if (PrefManager.GetGiftProgress() >= giftLevelPeriod)
            PrefManager.SetGiftProgress(giftLevelPeriod - 1);
    }

    // With a long interval the progress can be past the last node.
    private void SetGiftProgressBar()
    {
        currentProgress = PrefManager.GetGiftProgress();
        isGiftLevel = currentProgress >= nodes.Count;
        bgFill.Fill = currentProgress / (nodes.Count - 1f);
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].Get<Image>()!.Sprite = SpriteOfNode(i);
        SetProgressText();
    }

    private Sprite SpriteOfNode(int index)
    {
        if (index == 0)
            return firstNodeTextures[currentProgress > 0 ? 1 : 0];
        if (index > currentProgress)
            return undoneNodeTextures[index == nodes.Count - 1 ? 1 : 0];
        return index == currentProgress ? currentTexture : doneTexture;
    }

    private void SetProgressText()
    {
        var firstLevel = PrefManager.GetLevel - currentProgress;
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].Transform.Children[0].Object.Get<Label>()!.Text = (firstLevel + i).ToString();
        giftText.Text = PrefManager.GetGiftLevel().ToString();
    }
}
