/*
 * Plays through launches, wins, claims, restarts and reloads, and checks what carries over from
 * one to the next. Each scenario starts a game from chosen saved and remote values, drives it, and
 * then reads the managers, the scene or the save. Winning alone does not move the player on: the
 * scenarios claim as well before they expect the next level number or level.
 */
namespace Curlquest.Tests;

public class GameFlowTests
{
    /// <summary>
    /// Read afresh on each use, so it follows the latest build; it throws while no level has been
    /// created.
    /// </summary>
    private static int Built => LevelManager.Instance.LastCreatedLevel!.LevelID;

    [Scenario]
    [InlineData(1, 43, 45)]
    [InlineData(2, 45, 48)]
    public void A_launch_resumes_at_the_saved_level_and_a_claim_moves_on(int level, int id, int nextId)
    {
        using var game = Game.Start(saved: new() { ["Level"] = level });
        Assert.Equal(id, Built);

        game.WinLevel();
        game.Claim();

        Assert.Equal(level + 1, game.Saved.Int("Level"));
        Assert.Equal(nextId, Built);
        // Winning once more shows that the level built after the claim can be played to its end,
        // not merely that it has the right ID.
        game.WinLevel();
    }

    [Scenario]
    public void Restarting_a_bonus_level_builds_it_again()
    {
        using var game = Game.Start();
        GameManager.instance.BonusLevelStart(401);
        game.Wait(1);

        LevelManager.Instance.Restart();

        Assert.Equal(401, Built);
        Assert.True(GameManager.instance.IsBonusLevel);
    }

    [Scenario]
    public void A_body_that_a_restart_swaps_back_in_picks_nothing_up_where_it_was_left()
    {
        using var game = Game.Start();
        new Course().Hairs(1, from: 20).Lay(game);
        // Taken before the dress changes, so girl remains the body in use until then, whatever
        // PlayerController.instance gives afterwards.
        var (girl, level) = (PlayerController.instance.Transform, LevelManager.Instance.LastCreatedLevel);
        var rig = Scenes.Find<CharacterChanger>()!;
        rig.SetDress(rig.DressSkins.First(skin => skin.ModelType == ModelType.Male).Name);
        // The body that was put away is moved along the course by the same 20 at which the hair
        // was asked for. If the rebuild brought it back to life there, it could collect the hair
        // before being placed at the start.
        girl.Position += 20 * Vector3.UnitZ;
        int collected = 0;
        PlayerController.OnPlayerCollectedHair += _ => collected++;

        // The same level is passed in again, which makes this a rebuild and not a step to another
        // level.
        LevelManager.Instance.CreateLevel(level);
        game.Wait(1);

        Assert.Equal(0, collected);
    }

    [Scenario]
    public void The_game_plays_on_after_its_scene_is_loaded_again()
    {
        using var game = Game.Start(saved: new() { ["Level"] = 2 });
        GameManager.instance.PreviousLevel();
        game.Wait(1);
        Assert.Equal(43, Built);

        game.WinLevel();
        game.Claim();

        // Going back made this level 1, so one claim leads to level 2 again; the managers of the
        // reloaded scene must still save progress.
        Assert.Equal(2, game.Saved.Int("Level"));
    }

    [Scenario]
    [InlineData(true)]
    [InlineData(false)]
    public void Pick_ups_wear_the_players_colours(bool rotation)
    {
        const string Worn = "Gradient3";
        using var game = Game.Start(
            saved: new() { ["Hair"] = Worn, ["LastUnlocked5HairColor"] = $"[\"{Worn}\"]" },
            remote: new() { ["new_hair_rotation_active"] = rotation ? "true" : "false" });

        var groups = Scenes.FindAll<HairColorSpray>().GroupBy(hair => hair.normalHairName).ToList();
        // A group counts as wearing the player's colour only if all its hairs do, so a partly
        // coloured group lowers the count.
        var wearing = groups.FindAll(group => group.All(hair => hair.ColorSpray.GradientSpray?.gradientMaterial?.Name == Worn));
        // Single throws when hairs with the same normalHairName carry different group names, so
        // each plain group is shown to be uniform before the groups are compared.
        var plain = groups.Except(wearing).Select(group => group.Select(hair => hair.ColorSpray.Normal!.groupName).Distinct().Single());

        Assert.Equal(rotation ? 1 : 3, wearing.Count);
        Assert.Distinct(plain);
    }

    [Scenario]
    public void The_music_follows_the_status_in_every_level()
    {
        using var game = Game.Start(config: null);
        var music = GameManager.instance.musicManager._backgroundAudioSource;
        // The second pass proves that a claim brings the music back from 0.1 after the win to the
        // menu's 0.15, still playing.
        for (int level = 1; level <= 2; level++)
        {
            Assert.Equal((true, 0.15f), (music.IsPlaying, music.Volume));
            game.RunStraight(10);
            Assert.Equal(0.35f, music.Volume);
            game.WinLevel();
            Assert.Equal(0.1f, music.Volume);
            game.Claim();
        }
    }

    [Scenario]
    public void The_withdrawn_skin_is_taken_back()
    {
        using var game = Game.Start(saved: new() { ["Player30"] = 1, ["Player"] = "Player30" });

        // Nothing is tapped before this: the launch alone takes the skin away and puts the player
        // back into Player0.
        Assert.Equal(0, game.Saved.Int("Player30"));
        Assert.Equal("Player0", game.Saved.Text("Player"));
    }

    [Scenario]
    public void A_view_widened_on_ice_does_not_last_into_the_next_run()
    {
        using var game = Game.Start(remote: Game.Funnel(406));
        // The view has to be well above its usual 60 before the restart, or the last check would
        // pass without anything being reset.
        game.RunUntil(() => CameraMovement.instance.mainCam.FieldOfView > 65);
        game.Release();

        LevelManager.Instance.Restart();
        game.Wait(1);

        Assert.Equal(60, CameraMovement.instance.mainCam.FieldOfView);
    }

    [Scenario]
    public void Saving_no_new_placement_leaves_the_file_alone()
    {
        using var game = Game.Start();
        var placements = GameManager.instance.CharacterDataManager;
        placements.WriteJson([placements.CharacterDatas![0]]);
        string saved = DataFolder.ReadText("CharacterData.json")!;

        // Another entry is passed this time, so a plain overwrite would show up as a changed text.
        placements.WriteJson([placements.CharacterDatas[1]]);

        Assert.Equal(saved, DataFolder.ReadText("CharacterData.json"));
    }
}
