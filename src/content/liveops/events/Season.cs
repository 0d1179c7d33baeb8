namespace Curlquest.Content;

/// <summary>The colours and emblems that an event's pictures are painted from.</summary>
internal sealed record Season(
    Tone Accent, Color SkyTop, Color SkyBottom, Color Windows, Sprite[] Emblems, Sprite[] Rewards);
