namespace HalvorixSocial.Model;

/// <summary>Sort keys for an application's lists.</summary>
public static class Filter
{
    public const string ByDate = "date";
    public const string ByName = "name";
}
