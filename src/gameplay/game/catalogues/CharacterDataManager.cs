namespace Corvanta.Scriptables;

/// <summary>The catalogue of where each accessory sits on the doll.</summary>
public sealed class CharacterDataManager : ScriptableBase
{
    private const string FileName = "CharacterData.json";

    /// <summary>The placements, as a wrapped JSON array.</summary>
    public required string characterDataText;

    private List<CharacterData>? characterDatas;

    public List<CharacterData>? CharacterDatas => characterDatas;

    // The text never changes, and this is called again whenever the runner is dressed.
    public override void Initialize() => characterDatas ??= ReadShipped();

    public CharacterData? GetCharacterData(string accessoryName) =>
        characterDatas?.Find(placement => placement.objectName == accessoryName);

    /// <summary>Saves a designer's placement to the data folder.</summary>
    public void WriteJson(CharacterData record)
    {
        if (DataFolder.Exists(FileName))
            WriteJson([.. ReadShipped(), record]);
        else
            Write([record]);
    }

    /// <summary>Saves a designer's placements. Over an existing file, the shipped ones come first and win.</summary>
    public void WriteJson(List<CharacterData> records)
    {
        if (!DataFolder.Exists(FileName))
        {
            Write(records);
            return;
        }

        var shipped = ReadShipped();
        var added = records.FindAll(record => !shipped.Exists(known => known.objectName == record.objectName));
        if (added.Count > 0)
            Write([.. shipped, .. added]);
    }

    private static void Write(List<CharacterData> records) =>
        DataFolder.WriteText(FileName, JsonHelper.ToJson(records.ToArray(), prettyPrint: true));

    private List<CharacterData> ReadShipped() => [.. JsonHelper.FromJson<CharacterData>(characterDataText)];
}
