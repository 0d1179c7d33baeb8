/*
 * Copies one field between the record and the first ComboBoosterGroup on or below the object; a
 * missing group makes Subject throw.
 */
namespace Curlquest.Gameplay;

/// <summary>Which booster a row of bubbles sets off.</summary>
public sealed class ComboBoosterTypeDataCapture : DataCaptureBase<ComboBoosterTypeData>
{
    private ComboBoosterGroup Row => Subject<ComboBoosterGroup>();

    public override ComboBoosterTypeData GetData() => new() { ComboBoosterType = Row.comboBoosterType };

    public override void SetData(ComboBoosterTypeData data) => Row.comboBoosterType = data.ComboBoosterType;
}
