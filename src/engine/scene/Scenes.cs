using System.Runtime.InteropServices;

namespace Curlquest.Engine;

/// <summary>The scenes of the game, and the root objects of the one that is loaded.</summary>
public static class Scenes
{
    private static readonly List<(string Name, Func<IEnumerable<SceneObject>> Build)> Known = [];
    private static readonly List<SceneObject> RootList = [];
    private static readonly HashSet<SceneObject> Kept = [];
    private static SceneLoad? _loading;

    public static int CurrentIndex { get; private set; } = -1;
    public static string CurrentName => CurrentIndex < 0 ? "" : Known[CurrentIndex].Name;
    public static int Count => Known.Count;

    /// <summary>
    /// Adds a scene at the next index. <paramref name="build"/> yields its roots, which stay detached until all are
    /// made.
    /// </summary>
    public static void Define(string name, Func<IEnumerable<SceneObject>> build) => Known.Add((name, build));

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(int index) => Begin(index, gradually: false);

    public static void Load(string name) => Load(IndexOf(name));

    /// <summary>Builds one root a frame while the present scene goes on, then replaces it.</summary>
    public static SceneLoad LoadAsync(int index) => Begin(index, gradually: true);

    public static SceneLoad LoadAsync(string name) => LoadAsync(IndexOf(name));

    public static SceneObject Spawn(string name) => Spawn(new SceneObject(name));

    /// <summary>Makes the object a root of the loaded scene, and so brings a detached one to life.</summary>
    public static SceneObject Spawn(SceneObject root)
    {
        root.Transform.SetParent(null);
        AddRoot(root);
        Activation.Refresh(root);
        return root;
    }

    /// <summary>Spawns the object if need be, and lets it outlive every scene load.</summary>
    public static SceneObject Keep(SceneObject root)
    {
        Kept.Add(Spawn(root));
        return root;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Searched(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found != null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Searched(includeInactive))
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Searched(includeInactive).SelectMany(root => root.SelfAndDescendants(includeInactive));

    public static SceneObject? FindNamed(string name) => Objects().FirstOrDefault(each => each.Name == name);

    internal static void AddRoot(SceneObject root)
    {
        if (root.IsSceneRoot || root.IsDying)
            return;

        root.IsSceneRoot = true;
        RootList.Add(root);
    }

    internal static void Forget(SceneObject root)
    {
        if (!root.IsSceneRoot)
            return;

        root.IsSceneRoot = false;
        RootList.Remove(root);
        Kept.Remove(root);
    }

    internal static void ContinueLoading()
    {
        if (_loading is not { } load || !load.Build())
            return;

        _loading = null;
        foreach (var old in RootList.Except(Kept).ToArray())
            old.DestroyNow();

        CurrentIndex = load.Index;
        load.Roots.RemoveAll(root => root.Parent != null);
        load.Roots.ForEach(AddRoot);
        Activation.Refresh(CollectionsMarshal.AsSpan(load.Roots));
        load.IsDone = true;
    }

    private static SceneLoad Begin(int index, bool gradually) =>
        _loading = new SceneLoad(index, Known[index].Build(), gradually);

    private static int IndexOf(string name) => Known.FindIndex(scene => scene.Name == name) is var index and >= 0
        ? index
        : throw new ArgumentException($"There is no scene named {name}.");

    private static IEnumerable<SceneObject> Searched(bool includeInactive) =>
        RootList.Where(root => includeInactive || root.Active);
}
