/*
 * Saves descendant poses as three parallel lists and writes them back by index, so saving and
 * loading both rely on CapturedChildren giving the same order.
 */
namespace StudioKestra;

/// <summary>Captures the local poses of the descendants that have a transform capture of their own.</summary>
public sealed class ChildrenTransformDataCapture : DataCaptureBase<ChildrenTransformData>
{
    public override ChildrenTransformData GetData()
    {
        var children = CapturedChildren();
        return new ChildrenTransformData
        {
            Positions = children.ConvertAll(child => child.LocalPosition),
            Rotations = children.ConvertAll(child => child.LocalRotation),
            Scales = children.ConvertAll(child => child.LocalScale),
        };
    }

    public override void SetData(ChildrenTransformData data)
    {
        var children = CapturedChildren();
        int count = children.Count;
        // A record made for another number of children is dropped whole: with four children and
        // three positions, no child moves.
        if (data.Positions.Count != count || data.Rotations.Count != count || data.Scales.Count != count)
            return;

        for (int i = 0; i < count; i++)
        {
            children[i].LocalPosition = data.Positions[i];
            children[i].LocalRotation = data.Rotations[i];
            children[i].LocalScale = data.Scales[i];
        }
    }

    /// <summary>
    /// Inactive descendants count too. The object's own transform is filtered out, as the search
    /// can return it along with the descendants.
    /// </summary>
    private List<Transform> CapturedChildren() =>
        Object.GetAllInChildren<TransformDataCapture>(includeInactive: true)
            .Select(capture => capture.Transform)
            .Where(child => child != Transform)
            .ToList();
}
