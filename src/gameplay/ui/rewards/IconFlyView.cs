/*
 * Creates a temporary icon, moves it from a given start to a menu button, and raises that button's
 * count event when it lands. The menu buttons report their positions through the UIManager events,
 * and the fly events then use the last position reported. IconFly does the work for all three
 * boosters, which differ only in sprite, target and event.
 */
namespace StudioKestra.UI;

/// <summary>Flies a won booster to its button on the menu, which counts it on arrival.</summary>
public sealed class IconFlyView : Component
{
    public required Sprite _feverModeSprite;
    public required Sprite _startLongerSprite;
    public required Sprite _saveYourHairSprite;

    /// <summary>
    /// The landing places. They hold default values until the buttons report, so the reports must
    /// come before the first flight.
    /// </summary>
    private Vector3 _feverModePosition;
    private Vector3 _startLongerPosition;
    private Vector3 _saveYourHairPosition;

    private static UIManager Hub => UIManager.Instance;

    public void FeverModeIconFly(Vector3 start, float size, float time, int count) =>
        IconFly(_feverModeSprite, start, _feverModePosition, size, time,
            () => Hub.OnFeverButtonIncreaseFeverCount?.Invoke(count));

    public void StartLongerIconFly(Vector3 start, float size, float time, int count) =>
        IconFly(_startLongerSprite, start, _startLongerPosition, size, time,
            () => Hub.OnStartLongerButtonIncreaseStartLongerCount?.Invoke(count));

    public void SaveYourHairIconFly(Vector3 start, float size, float time, int count) =>
        IconFly(_saveYourHairSprite, start, _saveYourHairPosition, size, time,
            () => Hub.OnSaveYourHairButtonIncreaseSaveYourHairCount?.Invoke(count));

    public void IconFly(Sprite iconSprite, Vector3 start, Vector3 end, float size, float time, Action completeAction)
    {
        var icon = new SceneObject(iconSprite.Name) { Layer = Layers.UI };
        var image = icon.Add(new Image { Sprite = iconSprite });
        icon.Transform.SetParent(Transform);
        icon.Transform.LocalScale = Vector3.One;
        image.Rect.Size = new Vector2(size);
        // Set after SetParent, as the scale is, so that both hold under the new parent.
        icon.Transform.Position = start;

        // The count goes up on arrival, not at the start, and the icon is then destroyed.
        icon.Transform.TweenPosition(end, time).OnComplete(completeAction).OnComplete(icon.Destroy);
        // Waits for half the flight, then fades over the other half: in a flight of 1 second the
        // icon stays solid for 0.5 and is gone as it lands.
        image.TweenAlpha(0, time / 2).Delay(time / 2).Ease(Ease.Linear);
    }

    protected override void OnCreate()
    {
        Hub.OnFeverButtonSetPosition += position => _feverModePosition = position;
        Hub.OnStartLongerButtonSetPosition += position => _startLongerPosition = position;
        Hub.OnSaveYourHairButtonSetPosition += position => _saveYourHairPosition = position;
        Hub.OnFeverModeIconFly += FeverModeIconFly;
        Hub.OnStartLongerIconFly += StartLongerIconFly;
        Hub.OnSaveYourHairIconFly += SaveYourHairIconFly;
    }
}
