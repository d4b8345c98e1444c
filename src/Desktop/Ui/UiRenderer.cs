using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Mesh;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;
using EngineCamera = Zelvorine.Engine.Rendering.Camera;
using Rect = Zelvorine.Engine.UI.Geometry.Rect;

namespace Zelvorine.Desktop.Ui;

/// <summary>
/// Draws the user interface of the world over the 3D picture: every canvas by sort order, each widget
/// in its place, text from glyphs rasterized at the size they appear on the screen (so it stays sharp
/// at any window size), pictures from their textures, model views from their own camera pass.
/// It also hands the engine a measurer that knows the real glyph widths.
/// </summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly UIDrawList drawList = new();
    private readonly UIMesh mesh = new();
    private readonly List<uint> quadTextures = new();
    private readonly ModelViewPass modelViews = new();
    private readonly UiTextures textures = new();
    private FontLibrary? fonts;
    private long frame;
    private Rect? scissor;

    /// <summary>
    /// Draws one camera's view into the current render target at the given size, for model views
    /// (the program sets it to its scene renderer's camera pass); without it, a simple lit drawing of
    /// the camera's primitive shapes is used. Return false to fall back to that drawing.
    /// </summary>
    public Func<World, EngineCamera, int, int, bool>? CameraView
    {
        get => modelViews.CameraView;
        set => modelViews.CameraView = value;
    }

    /// <summary>Where the shipped fonts are: the assets folder next to the program.</summary>
    public string AssetsRoot { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>How long <see cref="Load"/> took, in milliseconds.</summary>
    public double LoadMilliseconds { get; private set; }

    /// <summary>Loads fonts and other resources; called once the window exists.</summary>
    public void Load()
    {
        var clock = Stopwatch.StartNew();
        fonts = new FontLibrary(AssetsRoot);
        fonts.Preload(LanguageFonts.AllFaces);
        LoadMilliseconds = clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>Draws every visible widget of the world; called after the 3D scene, inside the frame.</summary>
    public void Draw(World world, int screenWidth, int screenHeight)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (fonts == null || screenWidth <= 0 || screenHeight <= 0)
        {
            return;
        }

        frame++;
        var system = UISystem.Of(world);
        if (system.TextMeasurer != fonts)
        {
            system.TextMeasurer = fonts;
        }

        UiKeyboard.Poll(system);
        drawList.Build(world, screenWidth, screenHeight);
        RequestGlyphs();
        fonts.FlushAtlases();
        RenderModelViews(world);

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        scissor = null;
        var items = drawList.Items;
        for (var i = 0; i < items.Count; i++)
        {
            DrawItem(items[i], screenHeight);
        }

        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        if (scissor != null)
        {
            Raylib.EndScissorMode();
        }

        Rlgl.EnableBackfaceCulling();
        fonts.TakeNotes(world.Log);
        fonts.EndFrame(frame);
        textures.EndFrame(frame);
        modelViews.EndFrame(frame);
    }

    public void Dispose()
    {
        fonts?.Dispose();
        fonts = null;
        textures.Dispose();
        modelViews.Dispose();
    }

    private void RequestGlyphs()
    {
        var items = drawList.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Graphic is not Label label || item.Alpha <= 0f)
            {
                continue;
            }

            var font = label.EffectiveFont;
            var glyphs = label.GetLayout(item.LocalRect.Size, fonts).Glyphs;
            for (var k = 0; k < glyphs.Count; k++)
            {
                if (AtlasFor(font, glyphs[k], item) is { } atlas)
                {
                    atlas.Request(glyphs[k].Codepoint);
                }
            }
        }
    }

    private GlyphAtlas? AtlasFor(FontAsset font, GlyphPlacement g, UIDrawItem item)
    {
        var file = g.Face < font.Faces.Count ? fonts!.File(font.Faces[g.Face]) : null;
        return file == null ? null : fonts!.Atlas(file, FontLibrary.PixelHeightFor(file, g.Size * item.Canvas.ScaleFactor), frame);
    }

    private void RenderModelViews(World world)
    {
        var items = drawList.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Graphic is ModelView view && item.Alpha > 0f)
            {
                var box = item.LocalRect.Transformed(item.ToScreen);
                modelViews.Render(world, view, (int)MathF.Ceiling(box.Width), (int)MathF.Ceiling(box.Height), frame);
            }
        }
    }

    private void DrawItem(UIDrawItem item, int screenHeight)
    {
        var graphic = item.Graphic;
        if (item.Alpha <= 0f || graphic.EffectiveColor.A <= 0f && graphic is not Label)
        {
            return;
        }

        SetScissor(item.Clip, screenHeight);
        quadTextures.Clear();
        var flipV = false;
        switch (graphic)
        {
            case Label label:
                BuildText(label, item);
                break;
            case Picture picture:
                graphic.BuildMesh(mesh, item.LocalRect);
                Fill(picture.Sprite is { } sprite ? textures.Get(sprite.Texture, frame) : Rlgl.GetTextureIdDefault());
                break;
            case RawImage raw:
                graphic.BuildMesh(mesh, item.LocalRect);
                Fill(raw.Texture != null ? textures.Get(raw.Texture, frame) : Rlgl.GetTextureIdDefault());
                break;
            case ModelView view:
                if (!modelViews.TryGetTexture(view, out var id))
                {
                    return;
                }

                graphic.BuildMesh(mesh, item.LocalRect);
                Fill(id);
                flipV = true;
                break;
            default:
                graphic.BuildMesh(mesh, item.LocalRect);
                Fill(Rlgl.GetTextureIdDefault());
                break;
        }

        for (var q = 0; q < mesh.QuadCount; q++)
        {
            QuadWriter.Write(mesh, q, item.ToScreen, item.Alpha, quadTextures[q], screenHeight, flipV);
        }
    }

    private void Fill(uint texture)
    {
        for (var q = quadTextures.Count; q < mesh.QuadCount; q++)
        {
            quadTextures.Add(texture);
        }
    }

    /// <summary>
    /// One quad per glyph image, placed from the layout's pen positions and the rasterized glyph's
    /// offsets, then passed through the label's mesh modifiers (a gradient colours these quads).
    /// </summary>
    private void BuildText(Label label, UIDrawItem item)
    {
        mesh.Clear();
        var rect = item.LocalRect;
        var font = label.EffectiveFont;
        var layout = label.GetLayout(rect.Size, fonts);
        var glyphs = layout.Glyphs;
        var upright = MathF.Abs(item.ToScreen.M12) < 1e-4f && MathF.Abs(item.ToScreen.M21) < 1e-4f;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            var atlas = AtlasFor(font, g, item);
            if (atlas == null || !atlas.TryGet(g.Codepoint, out var info) || info.Rect.Width <= 0f || info.Rect.Height <= 0f)
            {
                continue;
            }

            var rec = info.Rect;
            // Raster pixels per label unit, and the glyph image's place relative to the pen and baseline.
            var k = atlas.PixelsPerEm / g.Size;
            var left = rect.X + g.Pen.X + info.OffsetX / k;
            var top = rect.Y + g.Pen.Y + (atlas.AscentPixels - info.OffsetY) / k;
            var w = rec.Width / k;
            var h = rec.Height / k;
            if (upright)
            {
                // Whole screen pixels for the image's corner keep the glyph as crisp as it was rasterized.
                var corner = Vector2.Transform(new Vector2(left, top), item.ToScreen);
                var snapped = new Vector2(MathF.Round(corner.X), MathF.Round(corner.Y));
                left += (snapped.X - corner.X) / item.ToScreen.M11;
                top += (snapped.Y - corner.Y) / item.ToScreen.M22;
            }

            var uv = new Rect(rec.X / atlas.TextureWidth, rec.Y / atlas.TextureHeight, rec.Width / atlas.TextureWidth, rec.Height / atlas.TextureHeight);
            mesh.AddRect(new Rect(left, top - h, w, h), uv, label.Tinted(g.Color), i);
            quadTextures.Add(atlas.TextureId);
        }

        label.ApplyModifiers(mesh);
    }

    private void SetScissor(Rect? clip, int screenHeight)
    {
        if (clip == scissor)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        if (clip is { } c)
        {
            var x = (int)MathF.Floor(c.XMin);
            var y = (int)MathF.Floor(screenHeight - c.YMax);
            Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(c.XMax) - x), Math.Max(0, (int)MathF.Ceiling(screenHeight - c.YMin) - y));
        }
        else
        {
            Raylib.EndScissorMode();
        }

        scissor = clip;
    }
}
