namespace Curlquest.Content;

/// <summary>The template catalogue: everything that a level, or an effect in one, can ask for by id.</summary>
public static class LevelTemplates
{
    public static List<PrefabData> All() =>
    [
        .. MarkerTemplates.All(),
        .. TrackTemplates.All(),
        .. BoosterTemplates.All(),
        .. PrizeTemplates.All(),
        .. ParticleTemplates.All(),
        Buildings.Template(),
        .. RunnerTemplates.All(),
    ];
}
