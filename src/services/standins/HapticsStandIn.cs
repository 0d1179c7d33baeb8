/*
 * Writes each haptic's type to the PartnerJournal instead of vibrating.
 */
namespace Curlquest.Services;

internal sealed class HapticsStandIn(PartnerJournal journal) : IHaptics
{
    public void Play(HapticType type) => journal.Note("haptics", $"{type}");
}
