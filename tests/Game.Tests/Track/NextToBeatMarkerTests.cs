/*
 * Sets up a short moving track with a marker panel, an effect template and an empty holder for the
 * popped effects, then lets the running score pass the mark. The tests write the friends' lists,
 * the mark and the score into the static Modules state, run the game for a moment, and compare the
 * panel, the lists and the texts found under the holder.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.Track;

/// <summary>The marker of the next score to beat: each friend passed pops an effect and hands the marker to the next.</summary>
public sealed class NextToBeatMarkerTests
{
    private readonly TrackFixture track;
    private readonly GameObject panel;
    private readonly Label panelName;
    private readonly GameObject effects;

    public NextToBeatMarkerTests()
    {
        track = new TrackFixture()
            .Template("A", 10f).Template("B", 20f)
            .Scene("A", "B", "A", "B", "A", "B")
            .Scene("B", "A", "B", "A", "B", "A")
            .Build(normal: new[] { 0, 1 }, shown: 3);
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        track.Terrain.ResetTerrain();
        // 16 units a second at game speed 1: 0.2 s of running covers about 3.2 units, enough to
        // carry a score set one point short over the mark.
        track.Terrain.numEditSpeed = 16f;
        Modules.speedGame = 1f;
        Modules.xPointPlayer = 1;

        var world = track.Game.World;
        panel = world.CreateObject("PanelHighScoreNow");
        world.CreateObject("Avatar", panel.Transform).AddComponent<Picture>();
        panelName = world.CreateObject("TextHighScore", panel.Transform).AddComponent<Label>();
        Modules.panelHighScoreNow = panel;
        Modules.textHighScore = world.CreateObject("Distance").AddComponent<Label>();

        var template = world.CreateObject("EffectAvatar");
        world.CreateObject("Avatar", template.Transform).AddComponent<Picture>();
        world.CreateObject("TextHighScore", template.Transform).AddComponent<Label>();
        // The template stays hidden and outside the holder, so that EffectTexts counts popped
        // effects alone.
        template.SetActive(false);
        effects = world.CreateObject("Effects");
        track.Terrain.effectAvatar = template;
        track.Terrain.containEffectAvatar = effects;
    }

    [Fact]
    public void PassingAFriendHandsTheMarkerToTheNextAndPassingTheLastHidesIt()
    {
        // The next friend to pass is the last of the lists.
        Modules.fbHighScore = new List<float> { 300f, 150f };
        // The three lists run in step by index, best score first; passing milo at 150 must remove
        // the last entry of each.
        Modules.fbNameEnemy = new List<string> { "zara", "milo" };
        Modules.fbAvatarEnemy = new List<string> { "Null", "Null" };
        Modules.totalScoreNow = 150f;
        // The marker starts on the friend at the end of the lists, in capitals as it shows names.
        panelName.Text = "MILO";

        Modules.scorePlayer = 149f;
        track.Game.Seconds(0.2f);

        Assert.Equal(new[] { "MILO" }, EffectTexts());
        Assert.Equal("ZARA", panelName.Text);
        Assert.Equal(300f, Modules.totalScoreNow);
        Assert.Equal(new[] { 300f }, Modules.fbHighScore);
        Assert.Equal(new[] { "zara" }, Modules.fbNameEnemy);
        Assert.True(panel.ActiveSelf);

        Modules.scorePlayer = 299f;
        track.Game.Seconds(0.2f);

        // The first effect is still in the holder, so both texts are found, in the order they
        // popped.
        Assert.Equal(new[] { "MILO", "ZARA" }, EffectTexts());
        Assert.False(panel.ActiveSelf);
        Assert.Empty(Modules.fbHighScore);
        Assert.Empty(Modules.fbNameEnemy);
        Assert.Empty(Modules.fbAvatarEnemy);
    }

    [Fact]
    public void PassingTheRecordWithNoFriendsPopsTheRecordTextAndHidesTheMarker()
    {
        Modules.fbHighScore = new List<float>();
        Modules.fbNameEnemy = new List<string>();
        Modules.fbAvatarEnemy = new List<string>();
        // With no friends listed, the mark of 50 is the player's own record.
        Modules.totalScoreNow = 50f;
        Modules.scorePlayer = 49f;

        track.Game.Seconds(0.2f);

        Assert.Equal(new[] { AllLanguages.playHighScore[Modules.indexLanguage] }, EffectTexts());
        Assert.False(panel.ActiveSelf);
    }

    private string[] EffectTexts()
    {
        var texts = new List<string>();
        foreach (var child in effects.Transform.Children)
        {
            // Looked up by child name: an effect without this label throws here and fails the
            // test.
            texts.Add(Modules.GetChildGameObject(child.GameObject, "TextHighScore")!.GetComponent<Label>()!.Text);
        }

        return texts.ToArray();
    }
}
