namespace Curlquest.Content;

/// <summary>The blank head that a hair style sits on when it is shown by itself. It goes when a doll wears the hair.</summary>
public sealed class WigStand : Component
{
    private static readonly Mesh Head = DollHead.Skull(16).Add(
            Shape.Lathe([new(0, -0.42f), new(0.17f, -0.42f), new(0.15f, -0.37f), new(0.065f, -0.31f), new(0.06f, -0.15f)], 14))
        .Paint(Palette.Lilac).Build("Wig stand");

    public static void AddTo(SceneObject trimmings, HairStyleType style)
    {
        var stand = trimmings.Child("Stand").With(new WigStand()).With(new MeshRenderer(Head, Palette.Glossy));
        stand.Transform.LocalRotation = Quaternion.Conjugate(Maths.FromEuler(HairStyles.LocalEuler));
        stand.Transform.LocalScale = Vector3.One / HairStyles.LocalScale;
        BaseHairs.PutOn(stand, BaseHairIds.For(style, Wardrobe.All[0].Row, isLowQuality: false), HairPalette.Default);
    }

    protected override void OnEnable()
    {
        if (Object.GetInParent<HatFitter>() is not null)
            Object.SetActive(false);
    }
}
