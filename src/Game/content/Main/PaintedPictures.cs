using Zelvorine.Engine;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.Storage;

namespace Zelvorine.Game.Content.Main;

/// <summary>
/// The game's pictures painted in code (flags, icons) go through here: the program may give a store that
/// keeps them between runs, and a picture is then read back instead of painted. The key is the picture's
/// name and size with the build of the painting code, so a changed painter paints afresh and a kept
/// picture is never stale. Without a store (tests, benchmarks) every picture is painted.
/// </summary>
public static class PaintedPictures
{
    private static readonly string Build = typeof(PaintedPictures).Assembly.ManifestModule.ModuleVersionId.ToString("N");

    /// <summary>Where painted pictures are kept; null paints every time.</summary>
    public static IPictureStore? Store { get; set; }

    /// <summary>A picture of that name and size: read from the store when it is there, else painted by <paramref name="paint"/> into its pixels and kept.</summary>
    public static Texture2D Get(string name, int width, int height, Action<byte[]> paint)
    {
        ArgumentNullException.ThrowIfNull(paint);
        var texture = new Texture2D(width, height) { Name = name };
        var key = $"{name}:{width}x{height}:{Build}";
        var store = Store;
        if (store == null || !store.TryLoad(key, texture.Pixels))
        {
            paint(texture.Pixels);
            store?.Save(key, texture.Pixels);
        }

        texture.Apply();
        return texture;
    }
}
