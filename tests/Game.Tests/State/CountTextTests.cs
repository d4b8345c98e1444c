/*
 * Checks that CountText writes a count as digits without group separators, adds an x for the
 * multiplier form, and reuses the string of a small count.
 */
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.State;

public sealed class CountTextTests
{
    [Theory]
    [InlineData(0, "0", "x0")]
    [InlineData(7, "7", "x7")]
    [InlineData(9_999, "9999", "x9999")]
    [InlineData(10_000, "10000", "x10000")]
    [InlineData(-3, "-3", "x-3")]
    public void CountsReadAsPlainDigits(int value, string plain, string multiplier)
    {
        Assert.Equal(plain, CountText.Of(value));
        Assert.Equal(multiplier, CountText.Multiplier(value));
    }

    [Fact]
    public void ASmallCountIsTheSameTextEachTimeSoALabelChangeBuildsNothing()
    {
        // Assert.Same compares references, so equal text in a new string would fail.
        Assert.Same(CountText.Of(42), CountText.Of(42));
        Assert.Same(CountText.Multiplier(3), CountText.Multiplier(3));
    }
}
