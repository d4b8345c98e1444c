/*
 * Starts the game's control panel with a preference store and checks how the advertising consent
 * question is asked, answered and remembered. Start builds a new game around a given store, so
 * calling it twice with the same store plays a restart of the program. The answer is read both
 * from the store and from Modules.advertising, which have to agree. IsAsked and Tap find the
 * dialog and its buttons by object name.
 */
using System.Numerics;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.Storage;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Game.Content.Showcase;

namespace Zelvorine.Game.Tests.Dialogs;

/// <summary>The advertising set-up: consent is the player's own answer, asked once, and nothing is recorded before it.</summary>
public sealed class AdvertisingSetUpTests
{
    /// <summary>
    /// The ways to answer: the two buttons, and the two keys that stand in for them.
    /// </summary>
    public enum Answer
    {
        Yes,
        No,
        BackKey,
        Enter,
    }

    [Theory]
    [InlineData(Answer.Yes, 1)]
    [InlineData(Answer.No, 0)]
    [InlineData(Answer.BackKey, 0)]
    [InlineData(Answer.Enter, 1)] // YES is the question's primary button
    public void TheQuestionIsAskedOnceAndOnlyTheAnswerIsRecorded(Answer answer, int recorded)
    {
        var (game, store) = Start(new MemoryPreferenceStore());
        Assert.True(Modules.advertising.IsInitialized);
        Assert.True(IsAsked(game));
        // The key must be missing altogether, since a stored 0 would already count as a refusal.
        Assert.False(store.HasKey(LocalAdvertising.ConsentKey));
        Assert.False(Modules.advertising.ConsentGiven);

        switch (answer)
        {
            case Answer.Yes:
                Tap(game, MessageAdsConsentLayout.YesButtonName);
                break;
            case Answer.No:
                Tap(game, MessageAdsConsentLayout.NoButtonName);
                break;
            // Both key answers come here; the press needs one frame to be handled.
            default:
                game.World.Input.PressKey(answer == Answer.Enter ? Key.Enter : Key.Escape);
                game.Frames(1);
                break;
        }

        game.Seconds(0.5f);
        Assert.False(IsAsked(game));
        // The fallback of -1 is neither answer, so a missing record cannot pass for a stored 0.
        Assert.Equal(recorded, store.GetInt(LocalAdvertising.ConsentKey, -1));
        Assert.Equal(recorded == 1, Modules.advertising.ConsentGiven);

        // The next start of the program does not ask again.
        var (again, _) = Start(store);
        Assert.False(IsAsked(again));
        Assert.True(Modules.advertising.IsInitialized);
    }

    [Fact]
    public void TheOpenQuestionStaysOverTheNextScene()
    {
        var (game, _) = Start(new MemoryPreferenceStore());
        // Changing the scene with the question still unanswered must not take it away.
        game.Load(Content.Showcase.PlainTrackScene.Name);
        game.Seconds(0.5f);

        Assert.True(IsAsked(game));
    }

    private static (GameWorld Game, IPreferenceStore Store) Start(IPreferenceStore store)
    {
        var game = new GameWorld(540, 960);
        // The store has to be in place before PanelControle is created, because the set-up it
        // starts looks there for an earlier answer.
        SaveLoadData.store = store;
        game.World.CreateObject("PanelControle").AddComponent<PanelControle>();
        // Leaves time for the question to appear, so that not finding it means it was not asked.
        game.Seconds(0.5f);
        return (game, store);
    }

    /// <summary>
    /// False both when the dialog does not exist and when it is there but hidden.
    /// </summary>
    private static bool IsAsked(GameWorld game) => game.World.Find("MessageAdsConsent") is { ActiveInHierarchy: true };

    private static void Tap(GameWorld game, string name)
    {
        var rect = game.World.Find(name)!.GetComponent<UIRect>()!.ScreenRect;
        game.Tap(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
    }
}
