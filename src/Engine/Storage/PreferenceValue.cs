namespace Zelvorine.Engine.Storage;

/// <summary>One stored value: text, or a whole number.</summary>
internal readonly record struct PreferenceValue(string? Text, int Number)
{
    public bool IsText => Text != null;

    public static PreferenceValue OfText(string text) => new(text, 0);

    public static PreferenceValue OfNumber(int number) => new(null, number);
}
