using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Items.Models;

/// <summary>
/// The models mission and letter tokens wear on the track: the three mission items (a pink star, a golden bell
/// and a blue gem) and a purple tile for each letter A to Z with the letter in white bars on both faces.
/// Each is a template under <paramref name="holder"/>, kept inactive and copied into the tokens.
/// </summary>
public static class TokenModels
{
    public const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private const float BarWidth = 0.065f;
    private const float GridX = 0.13f;
    private const float GridY = 0.095f;

    /// <summary>
    /// The letters drawn on a 2 × 4 grid (x 0 to 2 left to right, y 0 to 4 bottom to top), each bar from one point to
    /// the next; a bar is a pair of points.
    /// </summary>
    private static readonly Dictionary<char, float[]> Strokes = new()
    {
        ['A'] = [0, 0, 1, 4, 1, 4, 2, 0, 0.5f, 1.6f, 1.5f, 1.6f],
        ['B'] = [0, 0, 0, 4, 0, 4, 1.5f, 4, 1.5f, 4, 1.5f, 2, 0, 2, 2, 2, 2, 2, 2, 0, 0, 0, 2, 0],
        ['C'] = [2, 4, 0, 4, 0, 4, 0, 0, 0, 0, 2, 0],
        ['D'] = [0, 0, 0, 4, 0, 4, 1.2f, 4, 1.2f, 4, 2, 3, 2, 3, 2, 1, 2, 1, 1.2f, 0, 1.2f, 0, 0, 0],
        ['E'] = [0, 0, 0, 4, 0, 4, 2, 4, 0, 2, 1.5f, 2, 0, 0, 2, 0],
        ['F'] = [0, 0, 0, 4, 0, 4, 2, 4, 0, 2, 1.5f, 2],
        ['G'] = [2, 4, 0, 4, 0, 4, 0, 0, 0, 0, 2, 0, 2, 0, 2, 2, 2, 2, 1, 2],
        ['H'] = [0, 0, 0, 4, 2, 0, 2, 4, 0, 2, 2, 2],
        ['I'] = [1, 0, 1, 4, 0.3f, 4, 1.7f, 4, 0.3f, 0, 1.7f, 0],
        ['J'] = [2, 4, 2, 0, 2, 0, 0, 0, 0, 0, 0, 1.3f],
        ['K'] = [0, 0, 0, 4, 0, 2, 2, 4, 0, 2, 2, 0],
        ['L'] = [0, 4, 0, 0, 0, 0, 2, 0],
        ['M'] = [0, 0, 0, 4, 0, 4, 1, 2, 1, 2, 2, 4, 2, 4, 2, 0],
        ['N'] = [0, 0, 0, 4, 0, 4, 2, 0, 2, 0, 2, 4],
        ['O'] = [0, 0, 0, 4, 0, 4, 2, 4, 2, 4, 2, 0, 2, 0, 0, 0],
        ['P'] = [0, 0, 0, 4, 0, 4, 2, 4, 2, 4, 2, 2, 2, 2, 0, 2],
        ['Q'] = [0, 0, 0, 4, 0, 4, 2, 4, 2, 4, 2, 0, 2, 0, 0, 0, 1.1f, 1, 2.2f, -0.4f],
        ['R'] = [0, 0, 0, 4, 0, 4, 2, 4, 2, 4, 2, 2, 2, 2, 0, 2, 0.8f, 2, 2, 0],
        ['S'] = [2, 4, 0, 4, 0, 4, 0, 2, 0, 2, 2, 2, 2, 2, 2, 0, 2, 0, 0, 0],
        ['T'] = [0, 4, 2, 4, 1, 4, 1, 0],
        ['U'] = [0, 4, 0, 0, 0, 0, 2, 0, 2, 0, 2, 4],
        ['V'] = [0, 4, 1, 0, 1, 0, 2, 4],
        ['W'] = [0, 4, 0.5f, 0, 0.5f, 0, 1, 2, 1, 2, 1.5f, 0, 1.5f, 0, 2, 4],
        ['X'] = [0, 0, 2, 4, 0, 4, 2, 0],
        ['Y'] = [0, 4, 1, 2, 2, 4, 1, 2, 1, 2, 1, 0],
        ['Z'] = [0, 4, 2, 4, 2, 4, 0, 0, 0, 0, 2, 0],
    };

    /// <summary>The tile of one letter; null for a character that has no drawing.</summary>
    public static GameObject? Letter(Scene scene, Transform holder, char letter)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (!Strokes.TryGetValue(letter, out var bars))
        {
            return null;
        }

        var root = scene.World.CreateObject("Letter" + letter, holder);
        root.Layer = Layers.IgnoreRaycast;
        Part(scene, root.Transform, "Tile", PrimitiveShape.Box, Vector3.Zero, new Vector3(0.6f, 0.66f, 0.12f), PickupLooks.TokenTile);
        for (var face = -1; face <= 1; face += 2)
        {
            var z = face * 0.065f;
            for (var i = 0; i + 3 < bars.Length; i += 4)
            {
                // Seen from the back the letter must not read mirrored: that face's x runs the other way.
                var from = new Vector2((bars[i] - 1f) * GridX * -face, (bars[i + 1] - 2f) * GridY);
                var to = new Vector2((bars[i + 2] - 1f) * GridX * -face, (bars[i + 3] - 2f) * GridY);
                Bar(scene, root.Transform, from, to, z);
            }
        }

        return root;
    }

    /// <summary>Mission item 0: the pink eight-point star with a bright heart.</summary>
    public static GameObject Star(Scene scene, Transform holder)
    {
        var root = Root(scene, holder, "ItemStar");
        Part(scene, root.Transform, "Star", PrimitiveShape.Box, Vector3.Zero, new Vector3(0.5f, 0.5f, 0.1f), PickupLooks.TokenStar);
        Part(scene, root.Transform, "StarTurned", PrimitiveShape.Box, Vector3.Zero, new Vector3(0.5f, 0.5f, 0.1f), PickupLooks.TokenStar, new Vector3(0f, 0f, 45f));
        Part(scene, root.Transform, "Heart", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.24f, 0.24f, 0.16f), PickupLooks.TokenLetter);
        return root;
    }

    /// <summary>Mission item 1: a golden bell with its rim and clapper.</summary>
    public static GameObject Bell(Scene scene, Transform holder)
    {
        var root = Root(scene, holder, "ItemBell");
        Part(scene, root.Transform, "Dome", PrimitiveShape.Sphere, new Vector3(0f, 0.1f, 0f), new Vector3(0.42f, 0.46f, 0.42f), PickupLooks.TokenBell);
        Part(scene, root.Transform, "Skirt", PrimitiveShape.Cone, new Vector3(0f, -0.08f, 0f), new Vector3(0.58f, 0.34f, 0.58f), PickupLooks.TokenBell);
        Part(scene, root.Transform, "Rim", PrimitiveShape.Cylinder, new Vector3(0f, -0.24f, 0f), new Vector3(0.62f, 0.05f, 0.62f), PickupLooks.TokenBellDark);
        Part(scene, root.Transform, "Clapper", PrimitiveShape.Sphere, new Vector3(0f, -0.3f, 0f), new Vector3(0.12f, 0.12f, 0.12f), PickupLooks.TokenBellDark);
        Part(scene, root.Transform, "Loop", PrimitiveShape.Cylinder, new Vector3(0f, 0.36f, 0f), new Vector3(0.1f, 0.08f, 0.1f), PickupLooks.TokenBellDark);
        return root;
    }

    /// <summary>Mission item 2: a blue gem, a cut stone standing on its point.</summary>
    public static GameObject Gem(Scene scene, Transform holder)
    {
        var root = Root(scene, holder, "ItemGem");
        Part(scene, root.Transform, "Crown", PrimitiveShape.Cylinder, new Vector3(0f, 0.1f, 0f), new Vector3(0.5f, 0.1f, 0.5f), PickupLooks.TokenGem);
        Part(scene, root.Transform, "Pavilion", PrimitiveShape.Cone, new Vector3(0f, -0.12f, 0f), new Vector3(0.5f, 0.36f, 0.5f), PickupLooks.TokenGem, new Vector3(180f, 0f, 0f));
        Part(scene, root.Transform, "Table", PrimitiveShape.Cylinder, new Vector3(0f, 0.17f, 0f), new Vector3(0.3f, 0.04f, 0.3f), PickupLooks.TokenLetter);
        return root;
    }

    private static GameObject Root(Scene scene, Transform holder, string name)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var root = scene.World.CreateObject(name, holder);
        root.Layer = Layers.IgnoreRaycast;
        return root;
    }

    private static void Bar(Scene scene, Transform parent, Vector2 from, Vector2 to, float z)
    {
        var along = to - from;
        var centre = (from + to) * 0.5f;
        var angle = MathF.Atan2(along.Y, along.X) * 180f / MathF.PI;
        Part(scene, parent, "Bar", PrimitiveShape.Box, new Vector3(centre, z), new Vector3(along.Length() + BarWidth, BarWidth, 0.012f), PickupLooks.TokenLetter, new Vector3(0f, 0f, angle));
    }

    private static void Part(Scene scene, Transform parent, string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Material material, Vector3? euler = null) =>
        PickupModels.Part(scene, parent, name, shape, position, scale, material, euler);
}
