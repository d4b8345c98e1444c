namespace Zelvorine.Engine.Storage;

/// <summary>
/// Where pictures painted in code are kept between runs, so a start reads them back instead of painting
/// them again. A key names one picture of one painter's build; a store that has no picture for a key (or a
/// damaged one) says so, and the caller paints.
/// </summary>
public interface IPictureStore
{
    /// <summary>Fills <paramref name="pixels"/> with the kept picture; false when there is none (a kept one of another size is damaged).</summary>
    bool TryLoad(string key, Span<byte> pixels);

    void Save(string key, ReadOnlySpan<byte> pixels);
}
