namespace Curlquest.Content;

/// <summary>Bobs and sways a model. Its timing goes by its place on the track, so a row of them makes a wave.</summary>
public sealed class Hovering : Component
{
    private const float Size = 1.2f;
    private const float Lift = 0.35f;
    private const float Bob = 0.16f;
    private const float SwayDegrees = 22;

    protected override void OnUpdate()
    {
        var phase = GameTime.Now * 3.2f + Transform.Position.Z * 0.35f;
        Transform.LocalPosition = new Vector3(0, Lift + Bob * MathF.Sin(phase), 0);

        // At its full scale a large pick-up would hide the road behind it.
        Transform.LocalScale = new Vector3(Size / MathF.Sqrt(MathF.Max(Transform.Parent!.WorldScale.X, 1)));
        Transform.LocalEuler = new Vector3(0, SwayDegrees * MathF.Sin(phase / 2), 0);
    }
}
