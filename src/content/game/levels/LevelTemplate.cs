namespace Curlquest.Content;

/// <summary>Makes the entries of the template catalogue.</summary>
public static class LevelTemplate
{
    /// <summary>Something that levels place. It gets the captures of its pose and its pattern.</summary>
    /// <param name="pool">How many copies to make behind the loading screen. More are made when a level needs them.</param>
    /// <param name="pooled">False for a template that works only once, so that each level gets a fresh copy.</param>
    public static PrefabData Placed(
        int id,
        Func<SceneObject> build,
        LevelEditorObjectType menu = LevelEditorObjectType.None,
        int pool = 0,
        bool pooled = true,
        float lift = 0) =>
        new(id, () => build().With(new TransformDataCapture()).With(new PatternDataCapture()))
        {
            PoolSize = pool,
            PoolUsedItem = pooled,
            LevelEditorObjectType = menu,
            Lift = lift,
        };

    /// <summary>Something that only the rules take from the pool: an effect, a cut lock, the key.</summary>
    public static PrefabData Spawned(int id, Func<SceneObject> build, int pool = 0) => new(id, build) { PoolSize = pool };
}
