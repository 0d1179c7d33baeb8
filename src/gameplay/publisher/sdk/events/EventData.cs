/*
 * Builds an analytics record in two steps: CreateEventData stamps it with the current session, and
 * MapParams then spreads a Params object over the numbered slots.
 */
using System.Text.Json.Serialization;

namespace HalvorixSDK;

/// <summary>One analytics event. Its parameters travel in numbered slots, eight of each kind.</summary>
public sealed class EventData : BaseData
{
    public string? type;
    public int level;
    public string? level_id;
    public long level_time;
    public float ltv;
    public string? custom_data;

    /// <summary>Sent as fields of the record itself, from "key_string1" to "value_double8".</summary>
    [JsonExtensionData]
    public Dictionary<string, object?> Slots { get; } = [];

    public static EventData CreateEventData()
    {
        var record = new EventData();
        // Needs a live core: without one this throws.
        record.FillBaseData(HalvorixCore.Instance!.GetCurrentSession().GetSessionID());
        return record;
    }

    public void MapParams(Params param)
    {
        custom_data = param.customData;
        FillSlots("string", param.stringVals);
        FillSlots("int", param.intVals);
        FillSlots("double", param.doubleVals);
    }

    private void FillSlots<T>(string kind, OrderedDictionary<string, T> values)
    {
        for (var i = 0; i < Params.MaxParameterCount; i++)
        {
            // Past the last parameter the entry is a default pair. With two ints set, slots 3 to 8
            // get a null key and the value 0, so the key tells an empty slot from a real zero.
            var entry = i < values.Count ? values.GetAt(i) : default;
            Slots[$"key_{kind}{i + 1}"] = entry.Key;
            Slots[$"value_{kind}{i + 1}"] = entry.Value;
        }
    }
}
