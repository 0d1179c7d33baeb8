using SkinPose = StudioKestra.SkinSystem.TransformData;

namespace Curlquest.Content;

/// <summary>The skins as they stand on the road to be picked up: a doll in each, in the hair of its icon.</summary>
public static class SkinFigures
{
    private const int HairBones = 5;

    private static readonly Dictionary<string, SceneObject> Made = [];

    /// <summary>The figure of a skin, made when it is first asked for, or null for an id that is not a skin.</summary>
    public static SceneObject? Find(string itemId)
    {
        if (Made.TryGetValue(itemId, out var made))
            return made;

        if (Wardrobe.All.FirstOrDefault(outfit => outfit.Id == itemId) is not { } outfit)
            return null;

        var figure = Mannequin.Wearing(outfit).Posed(ShowroomMotions.Idle)
            .WithHair(HotHairStyleType.StraightHair, outfit.IconHair, outfit.Model == ModelType.Male ? 1 : HairBones)
            .Object;

        // Doll-sized; the road makes it runner-sized, and she meets its face.
        return Made[itemId] = figure.With(new Accessory
        {
            InShowroomTransform = new SkinPose(Vector3.Zero, Vector3.Zero, Vector3.One),
            InLevelTransform = new SkinPose(Vector3.Zero, new Vector3(0, 180, 0), Vector3.One),
            InLevelLocalRotationAxis = RotationAxis.Y,
        });
    }
}
