/*
 * Checks the figure, pose and colours on the result stage after two races in a row between the
 * same two games. The host crashes in the first race and the guest in the second, so each game
 * shows both results and anything left over from the first would be seen in the second. Crash ends
 * one side's run, Until waits for both result boxes, and AssertStage then inspects one game's
 * stage for the result it is told to expect.
 */
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Race.View;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.Race;

/// <summary>The result stage after a race: the player's own character, cheering or hanging his head, in the result's colours.</summary>
public sealed class RaceResultStageTests
{
    [Fact]
    public void EachResultPutsOneCopyOfTheCharacterOnTheStageInThePoseAndColoursOfTheResult()
    {
        var race = new HubRace();
        Assert.True(race.StartRace(), "the first race did not start");
        Crash(race.Host);
        Assert.True(race.Twins.Until(() => HubRace.ResultShown(race.Host) && HubRace.ResultShown(race.Guest), 10), "the first results did not come up");
        AssertStage(race.Host, won: false);
        AssertStage(race.Guest, won: true);

        // OK on both, a second race, and this time the other one crashes.
        foreach (var game in new[] { race.Host, race.Guest })
        {
            // The result must be closed on both sides before the next race; closing it also hides
            // the stage.
            game.With(() => Modules.resultOnlineBox!.GetComponent<MessageResultOnline>()!.ButtonOkayClick());
            game.With(() => Assert.False(Modules.parentResultOnline!.ActiveSelf));
        }

        race.Twins.Until(() => false, 1);
        Assert.True(race.StartRace(), "the second race did not start: " + string.Join(" | ", race.Log));
        Crash(race.Guest);
        Assert.True(race.Twins.Until(() => HubRace.ResultShown(race.Host) && HubRace.ResultShown(race.Guest), 10), "the second results did not come up");
        AssertStage(race.Host, won: true);
        AssertStage(race.Guest, won: false);
    }

    /// <summary>
    /// Ends the run directly, with no barrier needed: the status is set to over first, then the
    /// hero's crash handling runs, which in a race leaves the room.
    /// </summary>
    private static void Crash(RacingGame game) => game.With(() =>
    {
        Modules.statusGame = StatusGame.over;
        game.Driver.Hero!.ShowBoxSaveMe();
    });

    /// <summary>
    /// Everything is read within one With and with no frame between, so the figure, its pose and
    /// the colours belong to the same moment.
    /// </summary>
    private static void AssertStage(RacingGame game, bool won) => game.With(() =>
    {
        var stage = Modules.parentResultOnline!;
        Assert.True(stage.ActiveInHierarchy, "the stage is not shown");
        // Hidden leftovers count too: an old copy merely switched off would still be one too many.
        var figures = new List<AnimationPlayer>();
        stage.GetComponentsInChildren(figures, includeInactive: true);
        var figure = Assert.Single(figures).GameObject;
        Assert.Same(stage.Transform, figure.Transform.Parent);
        Assert.Equal(System.Numerics.Vector3.Zero, figure.Transform.LocalPosition);
        // The effect view must hold this very object, not an equal copy.
        Assert.Same(RunEffectViewEnemy.Current!.modelResultOnline, figure);

        // The player's chosen character, not just any: its figure has the template's parts.
        var template = Modules.listHeroUse.Single(hero => hero.GetComponent<HeroController>()!.idHero == Modules.codeHeroUse);
        var hero = template.GetComponent<HeroController>()!;
        Assert.Equal(template.GetComponentInChildren<AnimationPlayer>(includeInactive: true)!.GameObject.Name, figure.Name);
        var pose = won ? hero.modelIdelWin : hero.modelIdelLose;
        // The opposite pose is checked too: in the second race the host has to play the win pose
        // and no longer the lose pose.
        var other = won ? hero.modelIdelLose : hero.modelIdelWin;
        var player = figure.GetComponent<AnimationPlayer>()!;
        Assert.True(player.IsPlaying(pose), $"the figure does not play {pose}");
        Assert.False(player.IsPlaying(other), $"the figure still plays {other}");

        var colours = stage.GetComponent<ColorBGWinLose>()!;
        Assert.Equal(won ? colours.winBackground : colours.loseBackground, colours.matBackground!.Color);
        Assert.Equal(won ? colours.winGlow : colours.loseGlow, colours.matGlow!.Color);
    });
}
