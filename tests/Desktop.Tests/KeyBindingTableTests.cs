/*
 * Exercises KeyBindingTable through Bind, Describe, Pairs, Format and Parse. Pairs runs from a
 * physical Raylib key to an engine key, and a physical key may appear in it only once, so giving a
 * key to one move takes it from another. Parse returns a list of problems and leaves usable
 * bindings behind even when the text is damaged.
 */
using Raylib_cs;
using Zelvorine.Desktop.Input;
using Zelvorine.Engine;
using Zelvorine.Engine.Input;

namespace Zelvorine.Desktop.Tests;

/// <summary>The keyboard's bindings: defaults, one move per key, reserved keys, and saved text read back or refused.</summary>
public sealed class KeyBindingTableTests
{
    [Fact]
    public void TheDefaultsAreTheArrowsAndWasdWithEscapeAndEnterFixed()
    {
        var table = new KeyBindingTable();

        Assert.Equal("Left, A", table.Describe(Key.Left));
        Assert.Equal("Up, W", table.Describe(Key.Up));
        Assert.Equal("Space", table.Describe(Key.Space));
        Assert.Contains((KeyboardKey.Escape, Key.Escape), table.Pairs);
        Assert.Contains((KeyboardKey.KpEnter, Key.Enter), table.Pairs);
    }

    [Fact]
    public void BindingAKeyTakesItFromTheMoveThatHadItAndSurvivesTheSavedText()
    {
        var table = new KeyBindingTable();
        // A starts as the second key of Left. Binding it to Up replaces both of Up's keys, the
        // arrow and W, and leaves Left with its arrow alone.
        Assert.True(table.Bind(Key.Up, KeyboardKey.A));
        Assert.Equal("A", table.Describe(Key.Up));
        Assert.Equal("Left", table.Describe(Key.Left));

        // Format on the second table must give the same text as the first, which shows that Parse
        // restored the removed binding too and did not merge it with the defaults.
        var again = new KeyBindingTable();
        Assert.Empty(again.Parse(table.Format()));
        Assert.Equal(table.Format(), again.Format());
        Assert.Contains((KeyboardKey.A, Key.Up), again.Pairs);
        Assert.DoesNotContain((KeyboardKey.A, Key.Left), again.Pairs);
    }

    [Theory]
    [InlineData(KeyboardKey.Escape)]
    [InlineData(KeyboardKey.Enter)]
    [InlineData(KeyboardKey.F2)]
    [InlineData(KeyboardKey.F12)]
    [InlineData(KeyboardKey.Null)]
    [InlineData((KeyboardKey)99999)]
    public void AReservedOrUnknownKeyIsNotBound(KeyboardKey key)
    {
        var table = new KeyBindingTable();

        Assert.False(table.Bind(Key.Left, key));
        Assert.Equal("Left, A", table.Describe(Key.Left));
    }

    /// <summary>
    /// The numbers are Raylib key codes: 65 is A, 66 is B, 68 is D, 256 is Escape and 262 is the
    /// right arrow. A valid entry replaces the move's whole list, so Left=68 also takes D from
    /// Right. When a move or a key comes twice, the first entry wins, and an empty list such as
    /// Right= keeps the defaults without a report.
    /// </summary>
    [Theory]
    [InlineData("Left=65;Right=", "Right, D", "A", false)]
    [InlineData("Left=68", "Right", "D", false)]
    [InlineData("Left=256;Right=262", "Right", "Left, A", true)]
    [InlineData("Left=abc", "Right, D", "Left, A", true)]
    [InlineData("Escape=65;Left=66", "Right, D", "B", true)]
    [InlineData("Left=65;Left=66", "Right, D", "A", true)]
    [InlineData("Left=65;Right=65", "Right, D", "A", true)]
    [InlineData(";;=;Left", "Right, D", "Left, A", true)]
    [InlineData("Left=-1,99999999999", "Right, D", "Left, A", true)]
    public void DamagedSavedTextKeepsTheDefaultsOfTheMovesItDamagesAndSaysSo(string saved, string right, string left, bool reported)
    {
        var table = new KeyBindingTable();
        var problems = table.Parse(saved);

        Assert.Equal(right, table.Describe(Key.Right));
        Assert.Equal(left, table.Describe(Key.Left));
        // Equal counts mean that no physical key drives two moves, even after a partly refused
        // text.
        Assert.Equal(table.Pairs.Count, table.Pairs.Select(p => p.From).Distinct().Count());
        Assert.Equal(reported, problems.Count > 0);
    }
}
