using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Storage;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Game.Content.Main;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>
/// The whole game headless from its main scene: taps on named buttons, and waits for the phases of a run.
/// The saved game is a store of its own, and the one before is put back on disposal.
/// </summary>
internal sealed class MainGameDriver : IDisposable
{
    private readonly IPreferenceStore previousStore = SaveLoadData.store;

    /// <param name="store">The saved game to start from; a fresh one (a first launch) when null.</param>
    /// <param name="beforeLoad">Changes to the registry after it is reset and before the scene is built.</param>
    /// <param name="afterLoad">Changes to the page once the scene is built, before its menu first comes up.</param>
    public MainGameDriver(IPreferenceStore? store = null, Action? beforeLoad = null, Action<PageMainGame>? afterLoad = null)
    {
        Game = new GameWorld(540, 960);
        Store = store ?? new MemoryPreferenceStore();
        SaveLoadData.store = Store;
        beforeLoad?.Invoke();

        Game.Load(MainScene.Name);
        Page = FindPage(Game.World);
        afterLoad?.Invoke(Page);
        // The pool builds one segment per physics step before the menu's track can be laid.
        Game.Until(() => Modules.poolTerrains?.GetComponent<Zelvorine.Game.Track.CreatePoolTerrains>()?.IsBuilt == true, 30f);
        Game.Seconds(0.5f);
    }

    public GameWorld Game { get; }

    public void Dispose() => SaveLoadData.store = previousStore;

    public IPreferenceStore Store { get; }

    public World World => Game.World;

    public PageMainGame Page { get; }

    public HeroController? Hero => Modules.mainCharacter?.GetComponent<HeroController>();

    public static PageMainGame FindPage(World world)
    {
        foreach (var root in world.ActiveScene.RootObjects)
        {
            var page = root.GetComponentInChildren<PageMainGame>();
            if (page != null)
            {
                return page;
            }
        }

        throw new InvalidOperationException("The main scene has no main page.");
    }

    /// <summary>The active object of that name anywhere in the scene.</summary>
    public GameObject? Find(string name) => World.ActiveScene.Find(name);

    /// <summary>A finger taps the centre of the named on-screen control.</summary>
    public void TapOn(string name)
    {
        var target = Find(name) ?? throw new InvalidOperationException($"No shown control named {name}.");
        var rect = target.GetComponent<UIRect>()!.ScreenRect;
        Game.Tap(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
    }

    /// <summary>Taps the empty middle of the menu (the tap-to-play area) and waits until the run plays.</summary>
    public bool TapToPlayAndWait(float maxSeconds = 6f)
    {
        Game.Tap(new Vector2(World.Input.ScreenWidth / 2f, World.Input.ScreenHeight * 0.55f));
        return Game.Until(() => Modules.statusGame == StatusGame.play, maxSeconds);
    }

    /// <summary>A run without the first-run guide, from the tap to the first frame of play.</summary>
    public void StartRunWithoutGuide()
    {
        Modules.gameGuide = "NO";
        Assert.True(TapToPlayAndWait(), "the run did not reach play");
        // The in-run buttons take a quarter second to open before they take taps.
        Game.Seconds(0.3f);
    }

    /// <summary>The consumable buttons now shown in the run.</summary>
    public List<ButtonItemBuy> ItemButtons()
    {
        var list = new List<ButtonItemBuy>();
        var container = Modules.containButtonBuy!;
        foreach (var child in container.Transform.Children)
        {
            var button = child.GameObject.GetComponent<ButtonItemBuy>();
            if (button != null && child.GameObject.ActiveInHierarchy)
            {
                list.Add(button);
            }
        }

        return list;
    }

    /// <summary>A finger taps the centre of a control given by its rectangle.</summary>
    public void TapOn(GameObject target)
    {
        var rect = target.GetComponent<UIRect>()!.ScreenRect;
        Game.Tap(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
    }
}
