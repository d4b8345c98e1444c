using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Missions;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Missions;

/// <summary>
/// A day of missions and challenges against the real score server: the day's offer taken at start-up, its tokens
/// on the track, counted in one run, paid once, refused again that day however it is fetched, and the next day's
/// offer taken. The server's clock and the device's are both set by the test.
/// </summary>
public sealed class OfferDayTests
{
    private const string Mission = """{ "id": "M01", "item": 1, "count": 3, "rewardKind": 0, "rewardAmount": 250 }""";
    private const string Challenge = """{ "id": "C01", "word": "TAXI", "rewardKind": 1, "rewardLow": 5, "rewardHigh": 10 }""";
    private static readonly DateTimeOffset ServerMorning = new(2027, 3, 14, 10, 0, 0, TimeSpan.Zero);

    [Fact]
    public void AMissionIsTakenCountedInOneRunPaidOnceRefusedAgainThatDayAndRenewedTheNextDay()
    {
        using var server = OfferServer.Start(OfferServer.Offers(Mission, Challenge), ServerMorning);
        using var game = new MissionsGame(server.Point, MissionsGame.FirstDay);
        game.AwaitAnswers();

        // The first offer after start-up is taken without asking, and saved at once.
        const string Offer = "M01;2027-03-14;1;3;0;250";
        Assert.Equal(Offer, Modules.dataMissionsUse);
        Assert.Equal(Offer, SaveLoadData.LoadData("SaveDataMissions", true));

        game.Main.TapOn("ButtonMissions");
        var dialog = game.Missions;
        Assert.True(dialog.IsShown);
        Assert.Equal(OfferDialogState.Active, dialog.State);
        Assert.Equal("x3", dialog.numRequire!.Text);
        Assert.Same(Modules.listMissions[1].icon, dialog.iconRequire!.Sprite!.Texture);
        // 250 coins are paid as 200: the dialog shows what will be paid.
        Assert.Equal("x200", dialog.numResult!.Text);
        Assert.Same(Modules.listIconBonus[0], dialog.iconResult!.Sprite!.Texture);
        dialog.ButtonCloseClick();
        game.Main.Game.Seconds(0.5f);
        // The street of the menu was laid before the offer came; back at the menu it is laid with the tokens.
        game.Main.Page.ResetGame();

        var coins = Modules.totalCoin;
        game.Main.StartRunWithoutGuide();
        Assert.True(game.Main.Game.Until(() => game.TrackTokens(TypeItems.missions).Count > 0, 3f), "the track laid no mission token");
        Assert.All(game.TrackTokens(TypeItems.missions), token => Assert.StartsWith("ItemBell", token.meshShow!.Name));
        var panel = Modules.panelMissions!;
        Assert.True(panel.ActiveSelf);
        Assert.Equal("0/3", CounterText());

        for (var taken = 1; taken <= 2; taken++)
        {
            var token = game.LayToken(TypeItems.missions);
            Assert.StartsWith("ItemBell", token.meshShow!.Name);
            game.Touch(token);
            Assert.Equal($"{taken}/3", CounterText());
        }

        game.Touch(game.LayToken(TypeItems.missions));
        Assert.Equal(coins + 200, Modules.totalCoin);
        Assert.False(panel.ActiveSelf);
        Assert.True(Modules.panelBonus!.ActiveSelf);
        Assert.Equal("x200", RewardAmount());
        Assert.Equal(string.Empty, Modules.dataMissionsUse);
        Assert.Equal(string.Empty, SaveLoadData.LoadData("SaveDataMissions", true));
        Assert.Equal(Offer, SaveLoadData.LoadData("SaveDataMissionsOld", true));
        Assert.Equal((coins + 200).ToString(System.Globalization.CultureInfo.InvariantCulture), SaveLoadData.LoadData("SaveCoin", true));

        // No more tokens show once the mission is done, and a stray one pays nothing.
        game.Main.Hero!.RunFunctionItem(TypeItems.missions, 0f, false);
        Assert.Equal(coins + 200, Modules.totalCoin);

        // Back to the menu: the dialog asks the server again, and today's completed offer is refused.
        game.Main.Page.ResetGame();
        game.AwaitAnswers();
        Assert.Equal(OfferDialogState.NoOffer, game.Missions.State);
        Assert.Equal(string.Empty, Modules.dataMissionsUse);

        // Started again the same day: still refused.
        var paid = Modules.totalCoin;
        using (var again = new MissionsGame(server.Point, MissionsGame.FirstDay.AddHours(3), game.Store))
        {
            again.AwaitAnswers();
            Assert.Equal(OfferDialogState.NoOffer, again.Missions.State);
            Assert.Equal(string.Empty, Modules.dataMissionsUse);
            Assert.Equal(paid, Modules.totalCoin);
        }

        // The next day, on both clocks, brings the next day's offer.
        server.Clock.Advance(TimeSpan.FromDays(1));
        using var nextDay = new MissionsGame(server.Point, MissionsGame.FirstDay.AddDays(1), game.Store);
        nextDay.AwaitAnswers();
        Assert.Equal("M01;2027-03-15;1;3;0;250", Modules.dataMissionsUse);
        Assert.Equal(OfferDialogState.Active, nextDay.Missions.State);
    }

    [Fact]
    public void AChallengeWordIsCollectedLetterByLetterInOneRunAndPaidOnceWithinItsRange()
    {
        using var server = OfferServer.Start(OfferServer.Offers(Mission, Challenge), ServerMorning);
        using var game = new MissionsGame(server.Point, MissionsGame.FirstDay);
        game.AwaitAnswers();
        const string Offer = "C01;2027-03-14;TAXI;1;5,10";
        Assert.Equal(Offer, Modules.dataChallengeUse);

        game.Main.TapOn("ButtonChallenge");
        var dialog = game.Challenge;
        Assert.Equal(OfferDialogState.Active, dialog.State);
        Assert.Equal("TAXI", dialog.textValueText!.Text);
        Assert.Equal("x5-9", dialog.numResult!.Text);
        dialog.ButtonCloseClick();
        game.Main.Game.Seconds(0.5f);
        // The street of the menu was laid before the offer came; back at the menu it is laid with the tokens.
        game.Main.Page.ResetGame();

        var keys = Modules.totalKey;
        game.Main.StartRunWithoutGuide();
        Assert.True(game.Main.Game.Until(() => game.TrackTokens(TypeItems.challenge).Count > 0, 3f), "the track laid no letter token");
        Assert.All(game.TrackTokens(TypeItems.challenge), token => Assert.StartsWith("LetterT", token.meshShow!.Name));
        Assert.Equal(["T", "A", "X", "I"], Modules.listTextRequire);
        Assert.Equal(["T", "A", "X", "I"], PanelLetters().Select(l => l.Text));
        Assert.All(PanelLetters(), l => Assert.Equal(Modules.LetterWaiting, l.Color));

        // Two tokens laid while no letter is in both show the first letter: the first taken counts, the second not.
        var first = game.LayToken(TypeItems.challenge);
        var second = game.LayToken(TypeItems.challenge);
        Assert.Equal(("T", 0), (first.valueText, first.indexText));
        Assert.Equal(("T", 0), (second.valueText, second.indexText));
        Assert.StartsWith("LetterT", first.meshShow!.Name);
        game.Touch(first);
        game.Touch(second);
        Assert.Equal(["T"], Modules.listTextColect);
        Assert.True(Modules.panelChallenge!.ActiveSelf);
        Assert.Equal(Modules.LetterCollected, PanelLetters()[0].Color);
        Assert.Equal(Modules.LetterWaiting, PanelLetters()[1].Color);

        var next = game.LayToken(TypeItems.challenge);
        Assert.StartsWith("LetterA", next.meshShow!.Name);
        game.Touch(next);
        Assert.Equal(["T", "A"], Modules.listTextColect);
        // The word's panel shows for two seconds after each letter.
        game.Main.Game.Seconds(2.2f);
        Assert.False(Modules.panelChallenge.ActiveSelf);

        var drawn = Modules.totalBonusChallenge;
        Assert.InRange(drawn, 5, 9);
        game.Touch(game.LayToken(TypeItems.challenge));
        game.Touch(game.LayToken(TypeItems.challenge));
        Assert.Equal(keys + drawn, Modules.totalKey);
        Assert.Equal("x" + drawn, RewardAmount());
        Assert.Equal(Offer, SaveLoadData.LoadData("SaveDataChallengeOld", true));
        Assert.Equal(string.Empty, SaveLoadData.LoadData("SaveDataChallenge", true));

        game.Main.Page.ResetGame();
        game.AwaitAnswers();
        Assert.Equal(OfferDialogState.NoOffer, game.Challenge.State);

        server.Clock.Advance(TimeSpan.FromDays(1));
        using var nextDay = new MissionsGame(server.Point, MissionsGame.FirstDay.AddDays(1), game.Store);
        nextDay.AwaitAnswers();
        Assert.Equal("C01;2027-03-15;TAXI;1;5,10", Modules.dataChallengeUse);
    }

    [Fact]
    public void AnOfferPaidAfterMidnightIsNotPaidAgainByARestartThatSameDay()
    {
        // The game was started before midnight and played on into the new day: the restart sees a new day, but
        // the offer it paid is dated today and stays refused.
        using var server = OfferServer.Start(OfferServer.Offers(Mission, Challenge), ServerMorning);
        using var game = new MissionsGame(server.Point, MissionsGame.FirstDay);
        game.AwaitAnswers();
        game.Main.StartRunWithoutGuide();
        for (var i = 0; i < 3; i++)
        {
            game.Main.Hero!.RunFunctionItem(TypeItems.missions, 0f, false);
        }

        var paid = Modules.totalCoin;
        SaveLoadData.SaveData("SaveOldDay", "13;3;2027", true);

        using var restart = new MissionsGame(server.Point, MissionsGame.FirstDay.AddHours(1), game.Store);
        Assert.True(Modules.newMissions);
        restart.AwaitAnswers();
        Assert.Equal(OfferDialogState.NoOffer, restart.Missions.State);
        Assert.Equal(paid, Modules.totalCoin);
    }

    [Fact]
    public void CollectingPartOfAMissionAndLosingTheRunStartsTheNextRunFromNothing()
    {
        using var server = OfferServer.Start(OfferServer.Offers(Mission, Challenge), ServerMorning);
        using var game = new MissionsGame(server.Point, MissionsGame.FirstDay);
        game.AwaitAnswers();
        game.Main.StartRunWithoutGuide();
        var hero = game.Main.Hero!;
        hero.RunFunctionItem(TypeItems.missions, 0f, false);
        hero.RunFunctionItem(TypeItems.missions, 0f, false);
        hero.valueChallenge = "T";
        hero.indexChallenge = 0;
        hero.RunFunctionItem(TypeItems.challenge, 0f, false);
        Assert.Equal(2, Modules.runItemMissions);
        Assert.Single(Modules.listTextColect);

        game.Main.Page.ResetGame();
        game.Main.StartRunWithoutGuide();
        Assert.Equal(0, Modules.runItemMissions);
        Assert.Equal("0/3", CounterText());
        Assert.Empty(Modules.listTextColect);
    }

    private static string CounterText() =>
        Modules.GetChildGameObject(Modules.GetChildGameObject(Modules.panelMissions, "TextMissions"), "TextMissions")!.GetComponent<Label>()!.Text;

    private static string RewardAmount() => Modules.panelBonus!.Transform.GetChild(1).GetChild(2).GameObject.GetComponent<Label>()!.Text;

    private static List<Label> PanelLetters()
    {
        var content = Modules.GetChildGameObject(Modules.panelChallenge, "Content")!;
        var labels = new List<Label>();
        foreach (var child in content.Transform.Children)
        {
            var label = child.GameObject.GetComponent<Label>();
            if (label != null && !child.GameObject.IsDestroyed && child.GameObject.ActiveSelf)
            {
                labels.Add(label);
            }
        }

        return labels;
    }
}
