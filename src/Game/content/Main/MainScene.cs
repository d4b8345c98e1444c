using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Game.Content.Characters;
using Zelvorine.Game.Content.City;
using Zelvorine.Game.Content.PowerUps;
using Zelvorine.Game.Content.Sounds;
using Zelvorine.Game.Economy;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Online.Client;
using Zelvorine.Game.Online.Pages;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Content.Main;

/// <summary>
/// The game itself: the menu over the city street, the tap to play, the run and back. The main camera
/// carries the follow, the track generator, the camera's menu animation and the main page; the menu and
/// the run's controls share one canvas under the run screen's dialogs.
/// </summary>
public static class MainScene
{
    public const string Name = "main";

    /// <summary>The main scene's own name, which the loading screen opens.</summary>
    public const string SceneName = "MainGame";

    /// <summary>The running view behind the hero, as the follow keeps it.</summary>
    public static readonly Vector3 RunPoint = new(0f, 4.6f, -7.5f);

    public static readonly Vector3 RunAngle = new(16f, 0f, 0f);

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var world = scene.World;
        world.Physics.Gravity = new Vector3(0f, HeroTuning.Gravity, 0f);
        Modules.world = world;
        LaunchStep.Run(world);
        ResourceStep.Run(world);
        MissionDefinitions.Register(scene);
        CityLight.Apply(scene);

        var pool = ExistingPool(world) ?? CityTrack.BuildPool(scene);
        // The flights' coin trails and the sparkles of every pick-up taken.
        Items.Models.PickupPool.Ensure(scene, GameSounds.Shared.Coin, GameSounds.Shared.Item);

        // The score server's client stays awake whatever page is shown.
        var online = world.CreateObject("OnlineServices");
        online.AddComponent<ScorePostOutbox>();
        online.AddComponent<LoadListEnemy>();
        ReminderDays.AddTo(world.CreateObject("CallNotifications"));

        // Everything of the main page is wired while inactive and wakes together at the end.
        var main = Parts.Empty(scene, "ContainMainGame", Vector3.Zero);
        main.SetActive(false);
        main.AddComponent<CheckActiveMain>();
        var rig = Parts.Empty(scene, "ParentCam", Vector3.Zero, main.Transform);
        var cameraObject = Parts.Empty(scene, "MainCamera", RunPoint, rig.Transform);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 62f;
        camera.FarClip = 400f;
        var follow = cameraObject.AddComponent<CameraController>();
        follow.originPoint = RunPoint;
        follow.originAngle = RunAngle;
        var terrain = CityTrack.AddGenerator(cameraObject);
        terrain.poolTerrains = pool;
        var moves = CameraMenuMove.AddTo(cameraObject, RunPoint, RunAngle);
        WireCameraMoves(moves.Controller!);

        Parts.Empty(scene, "GetCountryPlayer", Vector3.Zero, main.Transform).AddComponent<Online.GetCountryPlayer>();
        var page = cameraObject.AddComponent<PageMainGame>();
        page.containMainGame = main;
        page.parentCam = rig;
        MainCast.Build(scene, page);
        PowerUpKit.InstallScene(scene, follow);
        PowerUpKit.TuneHeroes(scene);

        var canvasObject = Parts.Empty(scene, "CanvasMain", Vector3.Zero, main.Transform);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortOrder = 5;
        // First on the canvas, so the run's counters stay readable over it.
        FallFade.Build(world, canvasObject.Transform);
        MainRunLayout.Build(world, canvasObject.Transform, page);
        MainMenuLayout.Build(world, canvasObject.Transform, page);
        Missions.MissionPanelsLayout.Build(world, page.containUIPlay!.Transform, page);
        cameraObject.AddComponent<Frontend.TouchArea>().page = page;

        var runScreen = MessageLayouts.BuildRunScreen(world, page);
        WaitAMomentLayout.Build(world, runScreen.Transform);
        Frontend.PanelShowUseItemLayout.Build(world, runScreen.Transform);
        AdoptPauseButton(runScreen, page);
        page.missionsBox = Missions.MissionsLayout.BuildMissions(world, runScreen.Transform).GameObject;
        page.challengeBox = Missions.MissionsLayout.BuildChallenge(world, runScreen.Transform).GameObject;
        WinLoseBanner.Build(world);
        Race.RaceLayouts.Build(world, runScreen.Transform, page.containUIPlay!.Transform, page);
        BuildPages(page);
        // The settings and, over them, the language list sit over the run screen's dialogs; the list
        // refreshes the settings and the main page after a change.
        var settings = MessageSettingLayout.Build(world, runScreen.Transform);
        var languages = MessageListLanguageLayout.Build(world, runScreen.Transform);
        languages.pageMainGame = cameraObject;
        languages.settingBox = settings.GameObject;
        page.listLanguageBox = languages.GameObject;
        page.mesSetting = settings.GameObject;
        settings.page = page;
        settings.listLanguages = languages;
        settings.curvedWorld = world.Find(PowerUpKit.CurvedWorldName);
        settings.curvedWorld?.SetActive(Modules.curvedWorld == 1);
        page.saveNoticeBox = MessageSaveNoticeLayout.Build(world, runScreen.Transform);
        page.rateBox = MessageRateLayout.Build(world, runScreen.Transform).GameObject;
        MessageBonusFirstLayout.Build(world, runScreen.Transform, page);
        BuildSocial(world, page, runScreen.Transform);

        page.containShopItem = Economy.ShopLayout.Build(world).containPage;
        page.containHeroConstruct = Economy.HeroPageLayout.Build(scene, HeroVoices.All).containPage;
        var (freeKeys, freeBoards) = Economy.CooldownLayout.Build(world, runScreen.Transform);
        page.getKeysBox = freeKeys.GameObject;
        page.getSkisBox = freeBoards.GameObject;
        FitToWindow(canvasObject, canvas, runScreen);
        main.SetActive(true);
    }

    /// <summary>The canvases follow the window's shape and size; in a wide window the menu leaves the middle to the hero.</summary>
    private static void FitToWindow(GameObject canvasObject, Canvas canvas, GameObject runScreen)
    {
        var fit = canvasObject.AddComponent<MenuScreenFit>();
        fit.canvases.Add(canvas);
        if (runScreen.GetComponent<Canvas>() is { } dialogs)
        {
            fit.canvases.Add(dialogs);
        }

        UIRect? Part(string name) => Modules.GetChildGameObject(canvasObject, name)?.GetComponent<UIRect>();
        fit.MoveWhenWide(Part("Title"), new Vector2(0f, 1f), new Vector2(70f, -76f), 0.8f, 0.7f, new Vector2(0f, -66f));
        fit.MoveWhenWide(Part("TapToPlay"), Vector2.Zero, new Vector2(70f, 150f), 0.85f, 1f, new Vector2(0f, 162f));
        fit.MoveWhenWide(Part("PageButtons"), new Vector2(1f, 0f), new Vector2(-60f, 40f), 0.75f, 0.78f);
    }

    /// <summary>
    /// The camera's animation as the page drives it: "TriReset" brings any view back to the menu's, and
    /// the end of the swing to the running view starts the run.
    /// </summary>
    private static void WireCameraMoves(AnimatorController controller)
    {
        controller.AddParameter(PageMainGame.CameraResetTrigger, AnimatorParameterType.Trigger);
        controller.AddAnyStateTransition(CameraMenuMove.MenuState, PageMainGame.CameraResetTrigger).CanTransitionToSelf = false;
        var move = controller.GetState(CameraMenuMove.MoveState);
        if (move != null)
        {
            move.EndMessage = nameof(PageMainGame.StartMainGame);
        }
    }

    /// <summary>The pages shown in the main page's place after a run and from the menu.</summary>
    private static void BuildPages(PageMainGame page)
    {
        var world = page.World;
        OpenBoxLayout.Build(world);
        HighScoreLayout.Build(world);
        AchievementLayout.Build(world);
        page.containOpenBox = Modules.containOpenBox;
        page.containHighScore = Modules.containHighScore;
        page.containAchievement = Modules.containAchievement;
    }

    /// <summary>The link to the social network with its sign-in, share and invitation dialogs; the ranking page's friends tab shows its board.</summary>
    private static void BuildSocial(World world, PageMainGame page, Transform dialogs)
    {
        // The sign-in opens from the ranking page too, which hides the main page and its dialogs.
        var login = MessageLoginFBLayout.Build(world, null);
        page.shareFBBox = MessageSocialLayouts.BuildShare(world, dialogs).GameObject;
        page.inviteFBBox = MessageSocialLayouts.BuildInvite(world, dialogs).GameObject;
        var social = world.CreateObject("FacebookController").AddComponent<Online.Social.FacebookController>();
        social.loginBox = login;
        if (page.containAchievement?.GetComponentInChildren<Online.Pages.PageAchievement>(includeInactive: true) is { } ranking)
        {
            social.panelListFriend = ranking.listTempFriend;
            social.friendsParent = ranking.parentListFriend?.Transform;
        }

        if (Online.Social.FacebookController.Current is { } kept && kept != social)
        {
            // The link kept from an earlier main scene takes this scene's dialogs and board.
            kept.loginBox = social.loginBox;
            kept.panelListFriend = social.panelListFriend;
            kept.friendsParent = social.friendsParent;
        }
    }

    /// <summary>The pause button belongs to the run's controls: hidden in the menu, shown in the run.</summary>
    private static void AdoptPauseButton(GameObject runScreen, PageMainGame page)
    {
        var pause = Modules.GetChildGameObject(runScreen, MessageLayouts.PauseButtonName);
        if (pause == null || page.containUIPlay == null)
        {
            return;
        }

        pause.Transform.SetParent(page.containUIPlay.Transform, false);
        page.buttonPause = pause;
    }

    private static CreatePoolTerrains? ExistingPool(World world)
    {
        var existing = Modules.poolTerrains;
        return existing != null && !existing.IsDestroyed && existing.World == world ? existing.GetComponent<CreatePoolTerrains>() : null;
    }
}
