namespace TenRoll.Engine.Rendering;

/// <summary>
/// How a surface looks: a colour ("_Color"), an emission colour that glows without light
/// ("_EmissionColor"), an optional texture, and whether it is see-through. Renderers share a
/// material unless one asks for its own copy.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string EmissionProperty = "_EmissionColor";

    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);

    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
        EmissionColor = Color.Black;
    }

    public Material(string name) : this(name, Color.White) { }

    public string Name { get; set; }

    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    public Color EmissionColor
    {
        get => GetColor(EmissionProperty);
        set => SetColor(EmissionProperty, value);
    }

    public Picture? Texture { get; set; }

    /// <summary>Blended over what is behind it and drawn back to front; also true when the colour's alpha is below 1.</summary>
    public bool Transparent { get; set; }

    /// <summary>Shown in its own colour, unaffected by lights (skies, glows, markers).</summary>
    public bool Unlit { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>How glossy the highlight is, 0 (matte) to 1.</summary>
    public float Glossiness { get; set; } = 0.3f;

    public bool IsTransparent => Transparent || Color.A < 0.999f;

    public Color GetColor(string name) => _colors.TryGetValue(name, out var c) ? c : Color.Black;

    public void SetColor(string name, Color value) => _colors[name] = value;

    public bool HasProperty(string name) => _colors.ContainsKey(name) || _floats.ContainsKey(name);

    public float GetFloat(string name) => _floats.TryGetValue(name, out var f) ? f : 0f;

    public void SetFloat(string name, float value) => _floats[name] = value;

    /// <summary>A separate material with the same values, which can then be changed on its own.</summary>
    public Material Copy(string? name = null)
    {
        var m = new Material(name ?? Name)
        {
            Texture = Texture,
            Transparent = Transparent,
            Unlit = Unlit,
            DoubleSided = DoubleSided,
            Glossiness = Glossiness,
        };
        foreach (var kv in _colors) m._colors[kv.Key] = kv.Value;
        foreach (var kv in _floats) m._floats[kv.Key] = kv.Value;
        return m;
    }

    public override string ToString() => Name;
}
