using System.Diagnostics;
using System.Numerics;
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Items;
using Zelvorine.Game.Items.Models;
using Zelvorine.Game.Missions;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;

namespace Zelvorine.Game.Tests.Missions;

/// <summary>
/// The whole game headless on a device whose local clock the test sets, fetching its offers from a server at
/// <paramref name="pointServer"/>: waits that follow the real network, the two dialogs, and touching tokens on the track.
/// </summary>
internal sealed class MissionsGame : IDisposable
{
    public static readonly DateTime FirstDay = new(2027, 3, 14, 11, 0, 0, DateTimeKind.Local);

    public MissionsGame(Action pointServer, DateTime localNow, IPreferenceStore? store = null, Action? beforeLoad = null)
    {
        Main = new MainGameDriver(store, () =>
        {
            pointServer();
            Modules.device = new FixedDevice { LocalNow = localNow };
            beforeLoad?.Invoke();
        });
    }

    public MainGameDriver Main { get; }

    public IPreferenceStore Store => Main.Store;

    public MissionsController Missions => Main.Page.missionsBox!.GetComponent<MissionsController>()!;

    public ChallengeController Challenge => Main.Page.challengeBox!.GetComponent<ChallengeController>()!;

    public void Dispose() => Main.Dispose();

    /// <summary>Steps frames until the condition holds, for at most <paramref name="seconds"/> of real time (the server answers in real time).</summary>
    public bool Await(Func<bool> condition, double seconds = 15)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            if (condition())
            {
                return true;
            }

            Main.Game.Frames(1);
            Thread.Sleep(1);
        }

        return condition();
    }

    /// <summary>Both dialogs have heard from the server (or never asked it).</summary>
    public void AwaitAnswers()
    {
        Assert.True(Await(() => Missions.State != OfferDialogState.Waiting && Challenge.State != OfferDialogState.Waiting), "the server never answered");
    }

    /// <summary>A token of <paramref name="kind"/> laid on the track 20 units ahead of the hero and prepared as a segment prepares its own.</summary>
    public ItemInformation LayToken(TypeItems kind)
    {
        var hero = Main.Hero!;
        var root = PickupModels.Build(Main.World.ActiveScene, kind, hero.Transform.Position + new Vector3(0f, 0.75f, 20f));
        var token = root.GetComponent<ItemInformation>()!;
        token.CallStart();
        Assert.True(root.ActiveSelf, "the " + kind + " token does not show");
        return token;
    }

    /// <summary>The tokens the track itself has prepared in its segments so far.</summary>
    public List<ItemInformation> TrackTokens(TypeItems kind)
    {
        var items = new List<ItemInformation>();
        Modules.poolTerrains!.Transform.Root.GameObject.GetComponentsInChildren(items, true);
        items.AddRange(Main.World.ActiveScene.RootObjects.SelectMany(root =>
        {
            var found = new List<ItemInformation>();
            root.GetComponentsInChildren(found, true);
            return found;
        }));
        return items.Distinct().Where(item => item.typeItem == kind && item.startNow && item.meshShow != null).ToList();
    }

    /// <summary>The hero touches the token: it is brought to the hero, whose trigger takes it as in any run.</summary>
    public void Touch(ItemInformation token)
    {
        var hero = Main.Hero!;
        var taken = Main.Game.Until(() =>
        {
            token.Transform.Position = hero.Transform.Position + new Vector3(0f, 0.75f, 0f);
            return !token.GameObject.ActiveSelf;
        }, 1f);
        Assert.True(taken, "the hero did not take the " + token.typeItem + " token");
    }
}
