namespace HalvorixSDK;

/// <summary>Shows the studio's logo on the loader, or nothing when the build carries none.</summary>
public sealed class HalvorixStudioLogoHelper : Component
{
    public const string LogoResource = "HalvorixResources/StudioLogo";

    public required Canvas canvas;
    public required Image logoImage;

    protected override void OnEnable()
    {
        logoImage.Sprite = Resources.Load<Sprite>(LogoResource);
        canvas.Object.SetActive(logoImage.Sprite != null);
    }
}
