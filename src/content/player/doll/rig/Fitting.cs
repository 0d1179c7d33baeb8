namespace Curlquest.Content;

/// <summary>Puts an outfit on when its dress is shown, so that only the outfits that get worn are ever sewn.</summary>
public sealed class Fitting : Component
{
    public required Outfit Outfit;
    public required FittingRoom Room;

    protected override void OnEnable() => Room.PutOn(Outfit);
}
