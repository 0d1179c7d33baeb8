/*
 * Sets and queries a material through string names or integer ids. Setters send the names they
 * know to typed properties and everything else, keywords and tags included, into one dictionary of
 * extras. Get reads back through the same split, and HasProperty and HasKeyword rest on it, so a
 * name that a setter handles must also appear in Get or be kept as well. Ids come from PropertyId,
 * which has to run before an overload that takes one.
 */
namespace Curlquest.Engine;

// Properties by name or id, for data that names what it changes. Names that the shaders do not use are only kept.
public sealed partial class Material
{
    private const int BlendFactorZero = 0;
    private const int BlendFactorOne = 1;

    /// <summary>
    /// An id is an index into this list, which only grows, so it keeps its meaning once given out.
    /// </summary>
    private static readonly List<string> PropertyNames = [];

    /// <summary>
    /// Null until something is first kept. CopyFor gives a copy its own dictionary, so later
    /// changes stay apart.
    /// </summary>
    private Dictionary<string, object?>? _extras;

    /// <summary>A number that stands for a property's name for as long as the game runs.</summary>
    public static int PropertyId(string name)
    {
        lock (PropertyNames)
        {
            if (!PropertyNames.Contains(name))
                PropertyNames.Add(name);
            return PropertyNames.IndexOf(name);
        }
    }

    /// <summary>
    /// The texture slots count as present even while they are null.
    /// </summary>
    public bool HasProperty(string name) => Get(name) != null || name is "_MainTex" or "_EmissionMap";
    public bool HasProperty(int id) => HasProperty(PropertyNames[id]);

    public void SetInt(string name, int value) => SetFloat(name, value);
    public void SetFloat(int id, float value) => SetFloat(PropertyNames[id], value);

    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            case "_DissolveAmount": Dissolve = value; break;
            case "_GlossMapScale": Gloss = value; break;
            case "_Metallic": Metallic = value; break;
            case "_Contrast": Contrast = value; break;
            case "_Saturation": Saturation = value; break;
            case "_Brightness": Brightness = value; break;
            case "_ColorGrading":
                Graded = value != 0;
                // Graded holds only yes or no, and Get finds this name only among the extras, so
                // the number is kept too.
                Keep(name, value);
                break;
            case "_DstBlend":
                // The fraction is cut off first: 0 gives Opaque, 1 gives Additive, and 10 gives
                // Fade.
                Blending = (int)value switch
                {
                    BlendFactorZero => Blending.Opaque,
                    BlendFactorOne => Blending.Additive,
                    _ => Blending.Fade,
                };
                Keep(name, value);
                break;
            default: Keep(name, value); break;
        }
    }

    public void SetColor(string name, Color value)
    {
        switch (name)
        {
            case "_Color": Color = value; break;
            case "_EmissionColor": EmissionColor = value; break;
            default: Keep(name, value); break;
        }
    }

    public void SetTexture(string name, Texture? value)
    {
        switch (name)
        {
            case "_MainTex": MainTexture = value; break;
            case "_EmissionMap": EmissionMap = value; break;
            default: Keep(name, value); break;
        }
    }

    /// <summary>
    /// A number or text kept under the same name does not count as a keyword.
    /// </summary>
    public bool HasKeyword(string keyword) => Get(keyword) is true;

    public void DisableKeyword(string keyword) => _extras?.Remove(keyword);

    public void EnableKeyword(string keyword)
    {
        Keep(keyword, true);
        if (keyword == "_ALPHATEST_ON")
            Blending = Blending.Cutout;
    }

    public void SetTag(string tag, string value) => Keep(tag, value);

    private void Keep(string name, object? value) => (_extras ??= [])[name] = value;

    private object? Get(string name) => name switch
    {
        "_Color" => Color,
        "_EmissionColor" => EmissionColor,
        "_MainTex" => MainTexture,
        "_EmissionMap" => EmissionMap,
        "_DissolveAmount" => Dissolve,
        "_GlossMapScale" => Gloss,
        "_Metallic" => Metallic,
        "_Contrast" => Contrast,
        "_Saturation" => Saturation,
        "_Brightness" => Brightness,
        _ => _extras?.GetValueOrDefault(name),
    };
}
