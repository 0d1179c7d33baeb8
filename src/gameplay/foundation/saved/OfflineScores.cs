namespace StudioKestra;

/// <summary>League scores that are kept until the league service can be reached.</summary>
public sealed class OfflineScores
{
    public List<int> list = [];
}
