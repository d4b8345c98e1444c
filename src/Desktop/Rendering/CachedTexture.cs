namespace Zelvorine.Desktop.Rendering;

/// <summary>A picture's GPU copy: which version of the pixels it holds, its size, and when it was last drawn.</summary>
internal record struct CachedTexture(uint Id, int Version, int Width, int Height, long LastUsedFrame);
