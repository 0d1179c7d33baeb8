/*
 * Shows one LeaderboardData in a list cell, either as a player row or as the heading of a tier, by
 * switching between two child objects. SetData is the entry point: it stores the row and picks
 * SetSpecialcell or SetPlayer by the row's runtime type. The stored playerData is then what
 * IsOwnRow, UpdateRank and the owning list panel read, so a cell must be bound through SetData
 * before they mean anything.
 */
using StudioKestra.UI;

namespace StudioKestra;

/// <summary>A row of a league table: a player, or the heading of a tier.</summary>
public sealed class LeaderboardFullCell : ListCell
{
    public required SceneObject cell;
    public required Label idLabel;
    public required Label nameLabel;
    public required Label hairScoreLabel;
    public required KestraButton changeNameButton;
    public required Image background;
    public required Color playerColor;
    public required Color playerTextColor;
    public required Color rivalTextColor;

    public required SceneObject specialCell;
    public required Label specialCellTierNameText;
    public required Image specialCellBg;
    public required Image specialTierImage;
    public required SpecialCellColorInfo[] specialCellColorInfos;

    /// <summary>Its resting place in the level-end table.</summary>
    public Vector2 DefPosition;

    [NotCopied] public LeaderboardData? playerData;

    public bool IsOwnRow => playerData is { is_my_record: true };

    public void SetData(LeaderboardData? row, bool isMyData, LeaderboardPanelController controller)
    {
        // Stored before the null check, so a cell given no row also forgets its former one. The
        // list panel relies on this: it shows its pinned cell only while playerData is not null.
        playerData = row;
        if (row is null)
        {
            Object.SetActive(false);
            return;
        }

        cell.SetActive(row is not SpecialLeaderboardData);
        specialCell.SetActive(row is SpecialLeaderboardData);
        // Either flag makes the row the player's own: the pinned row is passed with isMyData,
        // while rows in the list depend on is_my_record.
        if (row is SpecialLeaderboardData heading)
            SetSpecialcell(heading);
        else
            SetPlayer(row, isMyData || row.is_my_record, controller.GetTierIndexByPlayerRank(row.rank));
    }

    public void SetSpecialcell(SpecialLeaderboardData separator)
    {
        specialCellTierNameText.Text = separator.tier.tierName;
        // A tier index outside the array yields null here, and then only the name is set.
        if (specialCellColorInfos.ElementAtOrDefault(separator.tier.ind) is not { } look)
            return;

        specialCellBg.Color = look.tierBgColor;
        specialCellTierNameText.OutlineColor = specialCellTierNameText.ShadowColor = look.tierTextColor;
        specialTierImage.Sprite = look.tierSprite;
    }

    /// <summary>The small table knows only who was passed in it; the service knows the real rank.</summary>
    public void UpdateRank()
    {
        // Only the player's own row may ask the service. If that has no row either, the bound
        // row's rank is used, and with neither the label is empty.
        var asksService = IsOwnRow && RemoteValues.ShowMiniLeaderboardUpdatedRank;
        var fromService = asksService ? LeaderboardLocalData.currentLbData.playerData : null;
        idLabel.Text = $"{(fromService ?? playerData)?.rank}";
    }

    public void SetLocalName() => nameLabel.Text = LeaderboardLocalData.ShownName;

    public void CloseEditButton() => changeNameButton.Object.SetActive(false);

    protected override void OnEnable() => changeNameButton.Clicked += ButtonOnClick_ChangeName;

    protected override void OnDisable() => changeNameButton.Clicked -= ButtonOnClick_ChangeName;

    private static void ButtonOnClick_ChangeName()
    {
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, "name_edit_button");
        UIManager.Instance.OnLeaderboardNameChangePopupShow?.Invoke();
    }

    private void SetPlayer(LeaderboardData row, bool isOwn, int tier)
    {
        idLabel.Text = $"{row.rank}";
        hairScoreLabel.Text = $"{row.score}";
        nameLabel.Text = isOwn ? LeaderboardLocalData.ShownName : row.username ?? "";
        nameLabel.Color = isOwn ? playerTextColor : rivalTextColor;
        changeNameButton.Object.SetActive(isOwn);

        // The lowest bit of the rank alternates the two colours of a tier: rank 4 takes entry 0,
        // rank 7 entry 1. Ranks with no tier or no colour entry fall back to white.
        var look = tier == LeaderboardTier.Unranked ? null : specialCellColorInfos.ElementAtOrDefault(tier);
        background.Color = isOwn ? playerColor : look?.tierPlayerCellColors[row.rank & 1] ?? Color.White;
    }
}
