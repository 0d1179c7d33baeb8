namespace Curlquest.Content;

/// <summary>Lets the floor button's three models take turns, level by level. It must come before the button.</summary>
internal sealed class ButtonOfTheLevel : Component
{
    private static readonly ActivaterButton.AnimType[] Models = Enum.GetValues<ActivaterButton.AnimType>();

    protected override void OnEnable() =>
        Object.Get<ActivaterButton>()!.CurrentAnimType = Models[Math.Abs(PrefManager.GetLevel) % Models.Length];
}
