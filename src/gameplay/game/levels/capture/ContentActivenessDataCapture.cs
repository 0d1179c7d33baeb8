/*
 * Stores one shown-or-hidden flag per entry of Contents, matched by position.
 */
namespace StudioKestra;

/// <summary>Captures which of an object's optional contents are shown.</summary>
public sealed class ContentActivenessDataCapture : DataCaptureBase<ContentData>
{
    public required SceneObject[] Contents;

    public override ContentData GetData() =>
        new() { Activeness = Array.ConvertAll(Contents, content => content.Active) };

    public override void SetData(ContentData data)
    {
        // The pairing below stops at the shorter list, so contents without a flag stay shown:
        // three contents with flags [true, false] leave the third on.
        foreach (var content in Contents)
            content.SetActive(true);

        foreach (var (content, active) in Contents.Zip(data.Activeness ?? []))
            content.SetActive(active);
    }
}
