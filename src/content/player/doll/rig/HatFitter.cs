namespace Curlquest.Content;

/// <summary>Sits on a skull, and keeps whatever hair is on it out of whatever hat is.</summary>
public sealed class HatFitter : Component
{
    public void Fit()
    {
        var worn = Transform.Children;
        var covered = false;
        for (var i = 0; i < worn.Count; i++)
            covered |= worn[i].Object.Active && worn[i].Object.Get<Hat>() is { CoversHair: true };
        for (var i = 0; i < worn.Count; i++)
            worn[i].Object.Get<HatHair>()?.Wear(covered);
    }

    // Hats and hair come and go with the shop, prizes, skates and ice, so it looks for itself.
    protected override void OnLateUpdate() => Fit();
}
