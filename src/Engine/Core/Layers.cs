/*
 * Maps layer numbers 0 to 31 to names and back, and packs layers into 32-bit masks in which bit n
 * stands for layer n. Both directions read one table, built once when the type is initialised.
 */
namespace Zelvorine.Engine.Core;

/// <summary>The named layers of the game's scenes and the masks built from them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int Terrain = 8;
    public const int Barrier = 9;
    public const int Hero = 10;
    public const int Night = 11;

    /// <summary>Every layer.</summary>
    public const int Everything = ~0;

    private static readonly string[] Names = BuildNames();

    public static int NameToLayer(string name)
    {
        // A linear scan with exact, case-sensitive comparison, so "mcg-hero" gives -1 while
        // "MCG-Hero" gives 10.
        for (var i = 0; i < Names.Length; i++)
        {
            if (Names[i] == name)
            {
                return i;
            }
        }

        return -1;
    }

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] : string.Empty;

    /// <summary>A mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] names)
    {
        ArgumentNullException.ThrowIfNull(names);
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NameToLayer(name);
            if (layer >= 0)
            {
                // "MCG-Terrain" and "MCG-Hero" set bits 8 and 10, giving 256 + 1024 = 1280; a
                // repeated name sets the same bit again.
                mask |= 1 << layer;
            }
        }

        return mask;
    }

    /// <summary>
    /// The range check has to come first: C# uses only the low five bits of a shift count, so layer
    /// 32 would otherwise test bit 0.
    /// </summary>
    public static bool InMask(int layer, int mask) => layer is >= 0 and < 32 && (mask & (1 << layer)) != 0;

    private static string[] BuildNames()
    {
        var names = new string[32];
        Array.Fill(names, string.Empty);
        names[Default] = "Default";
        names[1] = "TransparentFX";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[UI] = "UI";
        names[Terrain] = "MCG-Terrain";
        names[Barrier] = "MCG-Barrier";
        names[Hero] = "MCG-Hero";
        names[Night] = "MCG-Night";
        return names;
    }
}
