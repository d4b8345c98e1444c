using Zelvorine.Game.State;
using Zelvorine.Game.Race.View;

namespace Zelvorine.Game.Tests.Race;

/// <summary>What one more win pays on top of the saved lifetime wins and milestones.</summary>
public sealed class WinMilestonesTests
{
    public static TheoryData<int, int, int, int, int, string> Wins => new()
    {
        // wins before, milestones paid before → wins after, milestones after, coins, title number
        { 0, 0, 1, 0, 0, "" },
        { 1, 0, 2, 0, 0, "" },
        { 2, 0, 3, 1, 1000, "3" },
        { 3, 1, 4, 1, 0, "" },
        { 8, 1, 9, 1, 0, "" },
        { 9, 1, 10, 2, 5000, "10" },
        { 10, 2, 11, 2, 0, "" },
        { 28, 2, 29, 2, 0, "" },
        { 29, 2, 30, 3, 10000, "30" },
        { 30, 3, 31, 3, 0, "" },
        // Saved counts from before the milestones: the missed ones come together.
        { 12, 0, 13, 2, 6000, "10" },
        { 40, 1, 41, 3, 15000, "30" },
        { 40, 0, 41, 3, 16000, "30" },
        { 98, 3, 99, 3, 0, "" },
        { 99, 3, 100, 3, 0, "" },
    };

    [Theory]
    [MemberData(nameof(Wins))]
    public void OneMoreWinPaysTheMilestonesReached(int totalWin, int bonusWin, int wins, int bonus, int coins, string title)
    {
        var next = WinMilestones.Next(totalWin, bonusWin);
        Assert.Equal(new WinMilestone(wins, bonus, coins, title), next);
    }

    [Fact]
    public void ANewTitleNamesTheMilestoneAndNoPayNoTitle()
    {
        // The title is in the player's language: English here, whatever an earlier test left chosen.
        var language = Modules.indexLanguage;
        Modules.indexLanguage = 0;
        try
        {
            Assert.Equal("WIN 10 TIMES", WinMilestones.Title(new WinMilestone(10, 2, 5000, "10")));
            Assert.Equal(string.Empty, WinMilestones.Title(new WinMilestone(11, 2, 0, "")));
        }
        finally
        {
            Modules.indexLanguage = language;
        }
    }

    [Theory]
    [InlineData(100, 3)]
    [InlineData(250, 0)]
    public void PastAHundredWinsNothingChanges(int totalWin, int bonusWin) => Assert.Null(WinMilestones.Next(totalWin, bonusWin));
}
