/*
 * Pairs a render texture with the frame number its eviction is judged by.
 */
using Raylib_cs;

namespace Zelvorine.Desktop.Ui;

internal sealed class ModelViewTarget(RenderTexture2D texture)
{
    public RenderTexture2D Texture { get; } = texture;

    public long LastUsed { get; set; }
}
