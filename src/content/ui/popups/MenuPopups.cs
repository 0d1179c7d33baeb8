/*
 * Builds the settings popup, the information card and the locked feature card. Each method lays
 * out the popup, catches the parts that change and attaches a panel that holds them. The two cards
 * are built with empty texts, as one layout serves several subjects; their data comes from
 * InformationCards and LockedFeatures. Texts, pictures and clips for a new subject belong in those
 * lists, not in the layout.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The settings, and the cards that explain a feature.</summary>
public static class MenuPopups
{
    /// <summary>
    /// One entry per feature that can be locked. {0} in the description is the place for a level
    /// number, and the color tags are markup that must stay in pairs.
    /// </summary>
    private static readonly LockedFeatureInfoDataList LockedFeatures = new()
    {
        Datas =
        [
            new LockedFeatureData
            {
                FeatureKey = "bonus_levels",
                HeaderText = "BONUS LEVELS",
                FeatureSprite = Icon.Bonus,
                DescriptionText = "Reach <color=#FF3D9A>level {0}</color> to unlock the bonus levels!",
                StartLevelKey = "bonus_level_start_level",
                DefaultStartLevel = 2,
                ButtonText = LangVal.PLAYLEVELS,
            },
        ],
    };

    public static SceneObject Settings()
    {
        var popup = Popup(LangVal.SETTINGS, out var close,
            SwitchRow(Icon.Sound, TextName.SOUND, out var sound),
            SwitchRow(Icon.Music, TextName.MUSIC, out var music),
            SwitchRow(Icon.Vibration, TextName.VIBRATION, out var vibration),
            Button("PRIVACY", out var privacy, Tone.Second, Icon.Privacy, 480, 130).Reporting("privacy_settings_button"));
        popup.With(TapArea("Backdrop", out var backdrop));
        // The tap area is added last, which would put it over the rows and the close button. First
        // place among the siblings puts it behind them, so it gets only the taps that miss them.
        backdrop.Transform.SiblingIndex = 0;
        return popup.With(new SettingsPopupPanel
        {
            EventName = "settings_panel",
            IsAutoEventActive = true,
            _onButtonColor = Tone.Claim.Body,
            _offButtonColor = Tone.Muted.Body,
            _soundButtonObject = sound,
            _musicButtonObject = music,
            _vibrateButtonObject = vibration,
            _exitButton = close,
            _privacySettingsButton = privacy,
            settingBackGround = backdrop,
        });
    }

    public static SceneObject Information()
    {
        var (width, height) = (InformationClips.Size.X, InformationClips.Size.Y);
        // The texture has the size of the clips, 740 by 520, so a frame fits it one to one. A clip
        // of another size would need another texture.
        var player = new ClipPlayer { Output = new Texture((int)width, (int)height) { Mipmaps = false } };
        var popup = Popup("",
            Text("", 62, 760, 90).Colored(Theme.Second).Out(out Label subtitle),
            Picture(Sprite.FromTexture(player.Output), width, height).Named("Clip"),
            Text("", 48, 740, 130).Out(out Label content),
            Box("Button place", 560, 150).With(
                Button(TextName.CONTINUE_TEXT, out var close, height: 150).PoppingIn()));
        // The title is the label that Popup made for its empty heading, fetched here from the
        // finished popup. The canvas group is added while the panel is being filled in, so the
        // popup has both player and group before the panel joins it.
        return popup.Named("Popup information").Out(out Label title).With(player).With(new InformationPopupPanel
        {
            closeButObject = close.Object,
            titleText = title,
            subtitleText = subtitle,
            contentText = content,
            vp = player,
            cg = popup.Add(new CanvasGroup()),
            datas = InformationCards(),
        });
    }

    public static SceneObject LockedFeature()
    {
        // Heading, description, picture and button text are all blank here, and the panel gets a
        // reference to each. The lock comes after the feature's picture and so lies over its
        // corner.
        var popup = Popup("", out var close,
            Box("Feature", 420, 380).With(
                Shine(560),
                Picture(null, 320).Out(out Image feature),
                Picture(Icon.Lock, 150).At(120, -105).Rocking()),
            Text("", 52, 700, 150).Out(out Label description),
            Button("", out var play, Tone.Claim, Icon.Play, 620).Out(out Label playText));
        close.EventName = "locked_feature_exit_button";
        play.EventName = "locked_feature_play_levels_button";
        // The heading's label is looked up on the popup, as Popup hands out only its close button.
        return popup.Named("Popup locked feature").Out(out Label header).With(new LockedFeatureInfoPopupPanel
        {
            EventName = "locked_feature_info_popup",
            IsAutoEventActive = true,
            _lockedFeatureInfos = LockedFeatures,
            _exitButton = close,
            _playLevelsButton = play,
            _headerText = header,
            _descriptionText = description,
            _playLevelsButtonText = playText,
            _featureImage = feature,
        });
    }

    /// <summary>
    /// A new list for each call, though the clips in it are shared. The three texts are told apart
    /// only by position, so a swapped pair would show in the wrong places. A new information type
    /// needs a row here to have a text and a clip.
    /// </summary>
    private static List<InformationPanelData> InformationCards() =>
    [
        new(InformationPanelType.InformationPanel, "information_panel",
            LangVal.DIDYOUKNOW, LangVal.PLAYTIP, LangVal.IFYOUREALESEYOUCANSTOP, InformationClips.Stopping),
        new(InformationPanelType.BoosterInformationPanel, "booster_information_panel",
            LangVal.NEWFEATURE, LangVal.BOOSTERUPGRADE, LangVal.CANUPGRADEBOOSTERSNOW, InformationClips.Upgrading),
        new(InformationPanelType.MovingRoadsInformationPanel, "moving_roads_information_panel",
            LangVal.NEWOBSTACLE, LangVal.MOVINGROADS, LangVal.CHALLENGEYOURSELFMOVINGROADS, InformationClips.MovingRoads),
        new(InformationPanelType.LeaderboardInformationPanel, "leaderboard_information_panel",
            LangVal.NEWFEATURE, LangVal.ONLINELEADERBOARD, LangVal.LEADERBOARDINFO, InformationClips.Climbing),
        new(InformationPanelType.DailyMissionInformationPanel, "daily_mission_information_panel",
            LangVal.NEWFEATURE, LangVal.DAILYMISSIONS, LangVal.HOWABOUTTESTINGYOURSKILLS, InformationClips.Missions),
    ];
}
