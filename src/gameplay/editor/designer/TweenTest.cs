namespace Curlquest.Gameplay;

/// <summary>Tries out an ease: the space bar swells the object and shrinks it back.</summary>
public sealed class TweenTest : Component
{
    private const int PosedChildren = 10;

    public SceneObject? reference;
    public Ease ease;
    public float targetScale;
    public float time;
    public int easeStrength;

    /// <summary>Poses its children like the reference's, and the first child of each like the model's second.</summary>
    public void SetPositions()
    {
        if (reference == null)
            return;
        for (int i = 0; i < PosedChildren; i++)
        {
            var (model, own) = (reference.Transform.Children[i], Transform.Children[i]);
            CopyPose(model, own);
            CopyPose(model.Children[1], own.Children[0]);
        }
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Pressed(Key.Space))
            Transform.TweenScale(new Vector3(targetScale), time).Ease(ease, easeStrength).Loops(2, Loop.BackAndForth);
    }

    private static void CopyPose(Transform from, Transform to) =>
        (to.Position, to.LocalScale, to.Rotation) = (from.Position, from.LocalScale, from.Rotation);
}
