/*
 * Animates a dissolve amount on the materials of a list of renderers, from 0 for whole to 1 for
 * gone. Direct calls and queued toggles all run the same routine, Change, which fills the list if
 * it is empty, marks the target state and then moves the amount frame by frame. The state flags
 * therefore name the target from the first step on, not once the animation ends. Queued toggles
 * are played one at a time by a loop that begins in OnStart.
 */
namespace Curlquest.Gameplay;

/// <summary>Burns an object's renderers away, or brings them back.</summary>
public sealed class Dissolver : Component
{
    private const string AmountProperty = "_DissolveAmount";

    public List<DissolveRenderer> DissolveRenderers = [];
    public float Duration = 2.7f;
    public bool AutomaticallyRestoreDefaultMaterials;
    public MeshesDetection meshesDetection;
    public DissolverState InitialState = DissolverState.Materialized;

    [NotCopied] private readonly Queue<IEnumerator<Wait>> _pending = [];
    private bool m_Materialized = true;
    private bool m_Dissolved;
    private float m_DissolveAmount;
    private bool m_Finished = true;

    public enum MeshesDetection
    {
        GetComponents,
        GetComponentsInChildren,
        GetComponentsInParents,
    }

    public enum DissolverState
    {
        Dissolved,
        Materialized,
    }

    public void FindRenderers() => FindRenderers(meshesDetection);

    /// <summary>
    /// Replaces the whole list, so replacement materials set on earlier entries are lost. The
    /// materials worn at this moment become the defaults that RestoreDefaultMaterials puts back.
    /// </summary>
    public void FindRenderers(MeshesDetection detection)
    {
        var renderers = detection switch
        {
            MeshesDetection.GetComponentsInChildren => Object.GetAllInChildren<Renderer>(),
            MeshesDetection.GetComponentsInParents => RenderersFrom(Object),
            _ => Object.GetAll<Renderer>(),
        };
        DissolveRenderers =
        [
            .. renderers.Select(found => new DissolveRenderer { renderer = found, defaultMaterials = [.. found.SharedMaterials] }),
        ];
    }

    public void Dissolve() => StartRoutine(Dissolve(Duration));

    public void Materialize() => StartRoutine(Materialize(Duration));

    public IEnumerator<Wait> Dissolve(float duration) => Change(DissolverState.Dissolved, duration, restores: true);

    public IEnumerator<Wait> Materialize(float duration) => Change(DissolverState.Materialized, duration, restores: true);

    /// <summary>Starts the change to the other state, unless a change is under way.</summary>
    public bool MaterializeDissolve()
    {
        if (!m_Finished)
            return false;

        // Cleared before the routine starts, because Change sets it again when it ends.
        m_Finished = false;
        if (m_Dissolved)
            Materialize();
        else if (m_Materialized)
            Dissolve();
        return true;
    }

    /// <summary>Changes to the other state once the changes queued before it are over.</summary>
    public void QueueMaterializeDissolve() => _pending.Enqueue(Change(to: null, Duration, restores: false));

    /// <summary>
    /// Sets the flags without touching the amount, so the look stays and the next toggle heads for
    /// the opposite of this state.
    /// </summary>
    public void SetState(DissolverState state)
    {
        InitialState = state;
        Mark(state);
    }

    public void ReplaceMaterials()
    {
        foreach (var entry in DissolveRenderers.Where(entry => entry.shouldReplaceMaterials))
            Dress(entry.renderer, entry.materialsToReplace, "There is no materials to replace in ");
    }

    public void RestoreDefaultMaterials()
    {
        foreach (var entry in DissolveRenderers)
            Dress(entry.renderer, entry.defaultMaterials, "There is no default materials to replace in ");
    }

    protected override void OnStart() => StartRoutine(RunPending());

    /// <summary>
    /// Lists the object's own renderers first, then those of each ancestor up to the root, where
    /// the null parent ends the recursion.
    /// </summary>
    private static List<Renderer> RenderersFrom(SceneObject? upwards) =>
        upwards == null ? [] : [.. upwards.GetAll<Renderer>(), .. RenderersFrom(upwards.Parent)];

    private IEnumerator<Wait> RunPending()
    {
        while (true)
        {
            if (_pending.TryDequeue(out var change))
                yield return Wait.For(StartRoutine(change));
            else
                yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Change(DissolverState? to, float duration, bool restores)
    {
        if (DissolveRenderers.Count == 0)
            FindRenderers();

        // A null target is resolved when the routine first runs, not when it is queued, so two
        // queued toggles go there and back.
        Mark(to ?? (m_Dissolved ? DissolverState.Materialized : DissolverState.Dissolved));
        // Held for the whole run, so a state set midway does not reverse this animation.
        var appears = m_Materialized;
        var elapsed = 0f;
        // The body runs at least once, so a duration of 0 still shows the final amount and never
        // divides by zero. With a duration of 2 and 0.5 elapsed, share is 0.25: the amount is 0.75
        // when appearing and 0.25 when dissolving. The last pass uses exactly 1.
        do
        {
            elapsed += GameTime.Delta;
            var share = elapsed < duration ? elapsed / duration : 1;
            m_DissolveAmount = appears ? 1 - share : share;
            ShowAmount(logged: appears);
            yield return Wait.Frame;
        }
        while (elapsed < duration);

        m_Finished = true;
        if (restores && AutomaticallyRestoreDefaultMaterials)
            RestoreDefaultMaterials();
    }

    private void Mark(DissolverState state)
    {
        m_Dissolved = state == DissolverState.Dissolved;
        m_Materialized = !m_Dissolved;
    }

    private void ShowAmount(bool logged)
    {
        foreach (var material in DissolveRenderers.SelectMany(entry => entry.renderer.Materials))
        {
            material.SetFloat(AmountProperty, m_DissolveAmount);
            if (logged)
                EngineLog.Info(FormattableString.Invariant($"dissolve {m_DissolveAmount}{material.Name}"));
        }
    }

    /// <summary>
    /// All or nothing: an empty list or a single null in it leaves the renderer as it was and logs
    /// a warning.
    /// </summary>
    private void Dress(Renderer renderer, List<Material?>? materials, string warningIfNone)
    {
        if (materials is not { Count: > 0 })
            EngineLog.Warning(warningIfNone + Object.Name);
        else if (materials.Contains(null))
            EngineLog.Warning("There are missing materials to replace in " + Object.Name);
        else
            renderer.Materials = [.. materials.OfType<Material>()];
    }

    public sealed class DissolveRenderer
    {
        public required Renderer renderer;
        public List<Material?>? defaultMaterials;
        public List<Material?>? materialsToReplace = [];
        public bool shouldReplaceMaterials;
    }
}
