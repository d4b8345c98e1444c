namespace Zelvorine.Engine.Core;

/// <summary>
/// The 32 object layers and the masks built from them. The engine names its own few (the default layer,
/// the one rays skip, the interface); a game names the rest with <see cref="SetName"/> before it builds scenes.
/// </summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;

    /// <summary>Every layer.</summary>
    public const int Everything = ~0;

    private const int Count = 32;

    private static readonly Lock Gate = new();
    private static readonly string[] Names = BuildNames();

    /// <summary>Names layer <paramref name="layer"/>; the engine's own layers keep their names.</summary>
    public static void SetName(int layer, string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, Count);
        if (layer is Default or 1 or IgnoreRaycast or UI)
        {
            throw new ArgumentException($"Layer {layer} is the engine's own ({Names[layer]}).", nameof(layer));
        }

        lock (Gate)
        {
            Names[layer] = name;
        }
    }

    public static int NameToLayer(string name)
    {
        lock (Gate)
        {
            return Array.IndexOf(Names, name) is var i && i >= 0 && name.Length > 0 ? i : -1;
        }
    }

    public static string LayerToName(int layer)
    {
        if (layer is < 0 or >= Count)
        {
            return string.Empty;
        }

        lock (Gate)
        {
            return Names[layer];
        }
    }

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
                mask |= 1 << layer;
            }
        }

        return mask;
    }

    public static bool InMask(int layer, int mask) => layer is >= 0 and < Count && (mask & (1 << layer)) != 0;

    private static string[] BuildNames()
    {
        var names = new string[Count];
        Array.Fill(names, string.Empty);
        names[Default] = "Default";
        names[1] = "TransparentFX";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[UI] = "UI";
        return names;
    }
}
