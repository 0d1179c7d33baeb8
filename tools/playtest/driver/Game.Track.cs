namespace Curlquest.Playtest;

// Finding one kind of track piece, wherever the campaign happens to have it.
public sealed partial class Game
{
    /// <summary>
    /// Starts on the earliest level of the campaign that holds the template, or, while no level holds it yet, on a course
    /// that holds it alone, in the middle of the road, after ten hairs.
    /// </summary>
    public static Game StartWith(int templateId, bool window = false, Dictionary<string, string>? remote = null)
    {
        int levelId = LevelFunnel.Parse(RemoteValues.DEFAULT_LEVEL_ORDER)!.Ids.FirstOrDefault(id =>
            LevelFile.Read(AssetFiles.ReadText(LevelFile.PathOf(id))!)
                .CapturedDatas.Exists(record => record.PrefabID == templateId
                || (templateId == TemplateId.FloorButton && record.ButtonActivatorData != null)));
        if (levelId != 0)
            return Start(remote: Funnel(levelId, levelId).Concat(remote ?? []).ToDictionary(), window: window);

        var game = Start(remote: remote, window: window);
        new Course().Hairs(10).Put(templateId, 0, 40).Lay(game);
        return game;
    }

    /// <summary>The level's first object of that template.</summary>
    public Transform Placed(int templateId) => LevelManager.Instance.CurrentObjects
        .First(placed => placed.Object.Get<DataCapturePrefabInfo>()?.PrefabId == templateId);

    /// <summary>Runs until she is this far past the object; a negative distance stops short of it.</summary>
    public void RunPast(Transform thing, float distance, Autopilot? pilot = null) =>
        RunUntil(() => Runner.Z >= thing.Position.Z + distance, pilot, $"{distance} past {thing}");

    /// <summary>Lets go, has the level built again, and waits for it.</summary>
    public void Restart()
    {
        Release();
        LevelManager.Instance.Restart();
        Wait(1.5f);
    }

    /// <summary>A pilot that steers into the object from 20 before it, and plays well otherwise.</summary>
    public static Autopilot Into(Transform thing, float offset = 0) =>
        new() { Override = runner => runner.Z - thing.Position.Z is > -20 and < 12 ? thing.Position.X + offset : null };
}
