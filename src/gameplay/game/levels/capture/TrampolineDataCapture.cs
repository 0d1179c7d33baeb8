/*
 * Reads a trampoline's land point through a method and its jump value and duration directly, then
 * applies all three together in one SetTrampolineLandPoint call.
 */
namespace StudioKestra;

/// <summary>Captures a trampoline's jump.</summary>
public sealed class TrampolineDataCapture : DataCaptureBase<TrampolineData>
{
    private Trampoline Pad => Subject<Trampoline>();

    public override TrampolineData GetData() => new()
    {
        trampolineLandPoint = Pad.GetTrampolineLandPoint(),
        jumpValue = Pad.jumpValue,
        jumpDuration = Pad.jumpDuration,
    };

    public override void SetData(TrampolineData data) =>
        Pad.SetTrampolineLandPoint(data.trampolineLandPoint, data.jumpValue, data.jumpDuration);
}
