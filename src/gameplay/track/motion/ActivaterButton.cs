/*
 * Handles a floor button that toggles the motion objects bound to it. ButtonPushed switches the
 * collider off, plays the press of the chosen kind and flips each bound object; StopMovement
 * undoes the press and switches the collider on again, which readies it for the next press.
 * Enabling, disabling and binding an object all reset the button this way. In the level editor,
 * each update redraws the lines to the bound objects and deletes a button that has none left.
 */
namespace StudioKestra;

/// <summary>A floor button. One press, and everything bound to it stops if it moves and starts if it does not.</summary>
public sealed class ActivaterButton : Component
{
    private const float BlendStepSeconds = 0.02f;

    public static KestraAction? OnActivaterButtonPushed;

    /// <summary>
    /// Zero counts as no button: MotionObjectBase.SetButtonData registers a record only when its ID
    /// is not 0.
    /// </summary>
    public int ButtonID;
    public AnimType CurrentAnimType;
    public required Collider Collider;
    public required SceneObject Particles;
    public required LineRenderer EditorHelper;

    public required Transform AnimatedObj;
    public required float PushedDownLocalY;
    public float DownDuration = 0.15f;

    public required MeshRenderer AnimatedSkinnedMeshRenderer;
    public float BlendDownDuration = 0.2f;

    public required Transform RotateObj;
    public required Curve ActivateAnimationCurve;
    public float RotateDownDuration = 0.35f;
    public Vector3 StartEuler;
    public Vector3 EndEuler;
    public Vector3 StartLocal;
    public Vector3 EndLocal;

    private Vector3? defaultPos;
    [NotCopied] private Routine? animateRoutine;

    /// <summary>How the press looks. Each kind has a model of its own.</summary>
    public enum AnimType
    {
        Down,
        Blend,
        Rotate,
    }

    public List<MotionObjectBase> BindedObjects { get; } = [];

    public ButtonActivatorData GetData() => new(ButtonID, Transform.Position, Transform.LocalScale);

    public void SetData(ButtonActivatorData data)
    {
        ButtonID = data.ButtonID;
        Transform.Position = data.Position;
        Transform.LocalScale = data.Scale;
    }

    public void AddBinded(MotionObjectBase motionObject)
    {
        BindedObjects.Add(motionObject);
        StopMovement();
    }

    public void ClearBindeds() => BindedObjects.Clear();

    public void ButtonPushed()
    {
        OnActivaterButtonPushed?.Invoke();
        Haptics.Play(HapticType.MediumImpact);
        Collider.Enabled = false;
        ShowPress();
        // Each object flips its own IsStopped, so with one running and one stopped, a press stops
        // the first and starts the second.
        foreach (var bound in BindedObjects)
            bound.MotionButtonPressed();
    }

    /// <summary>
    /// Only the first call records the raised position. A later one may come while the button is
    /// down, and would otherwise take that for its rest.
    /// </summary>
    public void Initialize() => defaultPos ??= AnimatedObj.LocalPosition;

    /// <summary>Lifts the button, ready for another press.</summary>
    public void StopMovement()
    {
        Initialize();
        Collider.Enabled = true;
        // The tweens end before the pose is set, or they would go on moving the button away from
        // it.
        AnimatedObj.KillTweens();
        AnimatedObj.LocalPosition = defaultPos!.Value;
        RotateObj.KillTweens();
        RotateObj.LocalEuler = StartEuler;
        RotateObj.LocalPosition = StartLocal;
        Particles.SetActive(true);
        // Stopped before the shape is cleared, so that no later step of Squash presses it in
        // again.
        animateRoutine?.Stop();
        AnimatedSkinnedMeshRenderer.SetBlendShape(0, 0);
    }

    /// <summary>Shows a designer what the button drives. One that drives nothing removes itself.</summary>
    public void UpdateEditorHelper()
    {
        BindedObjects.RemoveAll(static bound => !bound.IsAlive());
        EditorHelper.Points.Clear();
        // The line runs from the button to an object and back, for each in turn: with two objects,
        // the points are button, first, button, second.
        foreach (var bound in BindedObjects)
            EditorHelper.Points.AddRange(Transform.Position, bound.Transform.Position);

        if (BindedObjects.Count > 0)
            return;

        LevelManager.Instance.DeleteMe(Transform);
        LevelManager.Instance.DeleteMeButton(this);
        Object.Destroy();
    }

    protected override void OnEnable()
    {
        AnimatedObj.Parent!.Object.SetActive(CurrentAnimType == AnimType.Down);
        AnimatedSkinnedMeshRenderer.Object.SetActive(CurrentAnimType == AnimType.Blend);
        RotateObj.Parent!.Object.SetActive(CurrentAnimType == AnimType.Rotate);
        EditorHelper.Points.Clear();
        StopMovement();
    }

    protected override void OnUpdate()
    {
        if (LevelEditor.IsActive)
            UpdateEditorHelper();
    }

    protected override void OnDisable() => StopMovement();

    private void ShowPress()
    {
        switch (CurrentAnimType)
        {
            case AnimType.Rotate:
                Particles.SetActive(false);
                RotateObj.TweenLocalEuler(EndEuler, RotateDownDuration).Ease(ActivateAnimationCurve);
                RotateObj.TweenLocalPosition(EndLocal, RotateDownDuration).Ease(ActivateAnimationCurve);
                break;
            case AnimType.Blend:
                animateRoutine?.Stop();
                animateRoutine = StartRoutine(Squash());
                break;
            default:
                AnimatedObj.TweenLocalPositionY(PushedDownLocalY, DownDuration);
                break;
        }
    }

    private IEnumerator<Wait> Squash()
    {
        // With 0.2 s this is 10 steps of 10 each. The count need not be whole: 0.05 s gives 2.5,
        // so the loop runs three times, to 40, 80 and, capped, 100.
        float count = BlendDownDuration / BlendStepSeconds;
        for (int i = 0; i < count; i++)
        {
            yield return Wait.Seconds(BlendStepSeconds);
            AnimatedSkinnedMeshRenderer.SetBlendShape(0, MathF.Min(100 / count * (i + 1), 100));
        }
    }
}
