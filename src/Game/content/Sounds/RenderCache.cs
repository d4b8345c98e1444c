namespace Zelvorine.Game.Content.Sounds;

/// <summary>
/// Renders each distinct note once: a song plays the same bass note or drum hit hundreds of times, and
/// placing a copy is far cheaper than synthesising it again.
/// </summary>
internal sealed class RenderCache<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, float[]> rendered = new();
    private readonly Func<TKey, float[]> render;

    public RenderCache(Func<TKey, float[]> render)
    {
        this.render = render;
    }

    public float[] Get(TKey key)
    {
        if (!rendered.TryGetValue(key, out var sound))
        {
            sound = render(key);
            rendered.Add(key, sound);
        }

        return sound;
    }
}
