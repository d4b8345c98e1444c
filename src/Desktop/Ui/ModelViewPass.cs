/*
 * Keeps one render texture per model view and reuses it from frame to frame. UiRenderer calls
 * Render for the visible views first, fetches the results with TryGetTexture while drawing the
 * widgets, and calls EndFrame last to free textures no longer in use. All three must be given or
 * follow the same rising frame count, since age is judged by it.
 */
using Raylib_cs;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;
using EngineCamera = Zelvorine.Engine.Rendering.Camera;

namespace Zelvorine.Desktop.Ui;

/// <summary>
/// Renders the camera of each model view into a texture of the widget's size on the screen, before
/// the interface is drawn; the widget then shows the texture in its place in the drawing order.
/// </summary>
internal sealed class ModelViewPass : IDisposable
{
    private readonly Dictionary<ModelView, ModelViewTarget> targets = new(ReferenceEqualityComparer.Instance);
    private readonly List<ModelView> stale = new();

    /// <summary>Draws a camera's view into the current target (the program's scene renderer); null uses <see cref="ModelViewFallback"/>.</summary>
    public Func<World, EngineCamera, int, int, bool>? CameraView { get; set; }

    public void Render(World world, ModelView view, int width, int height, long frame)
    {
        // Returning here leaves an existing texture and its LastUsed alone, so the last picture
        // stays available until EndFrame drops it.
        if (view.Camera is not { IsDestroyed: false } camera || width <= 0 || height <= 0)
        {
            return;
        }

        // Capped before the size check below; otherwise a 5000-pixel view would never match its
        // 4096-pixel texture and would be reallocated on every call.
        width = Math.Min(width, 4096);
        height = Math.Min(height, 4096);
        if (!targets.TryGetValue(view, out var target) || target.Texture.Texture.Width != width || target.Texture.Texture.Height != height)
        {
            if (target != null)
            {
                Raylib.UnloadRenderTexture(target.Texture);
            }

            target = new ModelViewTarget(Raylib.LoadRenderTexture(width, height));
            Raylib.SetTextureFilter(target.Texture.Texture, TextureFilter.Bilinear);
            targets[view] = target;
        }

        target.LastUsed = frame;
        // Quads still in the batch belong to the previous target, so they are drawn before
        // switching.
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(target.Texture);
        var bg = view.Background;
        Raylib.ClearBackground(new Raylib_cs.Color(Byte(bg.R), Byte(bg.G), Byte(bg.B), Byte(bg.A)));
        if (CameraView == null || !CameraView(world, camera, width, height))
        {
            ModelViewFallback.Draw(world, camera);
        }

        Raylib.EndTextureMode();
    }

    public bool TryGetTexture(ModelView view, out uint id)
    {
        id = targets.TryGetValue(view, out var target) ? target.Texture.Texture.Id : 0;
        return id != 0;
    }

    public void EndFrame(long frame)
    {
        stale.Clear();
        foreach (var (view, target) in targets)
        {
            // A view last rendered in frame 10 survives frames 11 and 12 and is freed in 13, so a
            // brief absence costs no reallocation.
            if (frame - target.LastUsed > 2 || view.IsDestroyed)
            {
                Raylib.UnloadRenderTexture(target.Texture);
                stale.Add(view);
            }
        }

        foreach (var view in stale)
        {
            targets.Remove(view);
        }
    }

    public void Dispose()
    {
        foreach (var target in targets.Values)
        {
            Raylib.UnloadRenderTexture(target.Texture);
        }

        targets.Clear();
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
