namespace Curlquest.Content;

/// <summary>The colours, as SVG writes them, in which the two splash pictures differ.</summary>
internal sealed record SplashColors(string Zenith, string Sky, string Horizon, string FarCity, string NearCity, string Sun)
{
    public static readonly SplashColors Day = new("#58B9FF", "#B4DCFF", "#FFD3EC", "#E9C4F5", "#C9A6F7", "#FFFFFF");
    public static readonly SplashColors Gala = new("#241659", "#6A3FD1", "#FF9CCB", "#9A62E0", "#5E37B8", "#FFE9A8");
}
