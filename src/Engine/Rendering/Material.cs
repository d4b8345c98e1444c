using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.Rendering;

/// <summary>
/// How a surface looks: a main colour, an emission for lit-up parts, and named properties that game
/// code can change at run time (a fence's light colour). A material is shared by every renderer that
/// uses it; <see cref="Clone"/> makes a separate one.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);

    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    public string Name { get; set; }

    public Color Color { get; set; }

    /// <summary>Light the surface gives off by itself, added to the lit colour (unaffected by fog darkening).</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Drawn without lighting (signs, sky pieces, effects).</summary>
    public bool Unlit { get; set; }

    public Texture2D? MainTexture { get; set; }

    public void SetColor(string property, Color value)
    {
        if (property == "_Color")
        {
            Color = value;
            return;
        }

        if (property == "_EmissionColor")
        {
            Emission = value;
            return;
        }

        colors[property] = value;
    }

    public Color GetColor(string property) => property switch
    {
        "_Color" => Color,
        "_EmissionColor" => Emission,
        _ => colors.TryGetValue(property, out var c) ? c : Color.Black,
    };

    public bool HasProperty(string property) => property is "_Color" or "_EmissionColor" || colors.ContainsKey(property) || floats.ContainsKey(property);

    public void SetFloat(string property, float value) => floats[property] = value;

    public float GetFloat(string property) => floats.TryGetValue(property, out var f) ? f : 0f;

    public Material Clone()
    {
        var m = new Material(Name, Color) { Emission = Emission, Unlit = Unlit, MainTexture = MainTexture };
        foreach (var (k, v) in colors)
        {
            m.colors[k] = v;
        }

        foreach (var (k, v) in floats)
        {
            m.floats[k] = v;
        }

        return m;
    }
}
