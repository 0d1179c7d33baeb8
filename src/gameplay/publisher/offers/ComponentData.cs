using System.Text.Json.Serialization;

namespace HalvorixSDK;

/// <summary>One widget of an offer's layout. Its x and y are of its top left corner, from that of the container.</summary>
public sealed record ComponentData
{
    /// <summary>"image", "button", "text" or "animation".</summary>
    public string? type;
    public string? name;
    public string? url;
    public string? animation_url;
    public float x;
    public float y;
    public float width;
    public float height;
    public float real_w;
    public float real_h;
    public float rotation;

    /// <summary>Of a button: "purchase" or "close".</summary>
    public string? action;

    public string? characters;
    public int font_size;
    public string? font_post_script_name;
    public string? text_align_horizontal;
    public string? text_align_vertical;
    [JsonConverter(typeof(OfferColorConverter))] public Color fill = Color.White;
    [JsonConverter(typeof(OfferColorConverter))] public Color stroke;
    public float stroke_weight;
}
