using Zelvorine.Game.Frontend;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.State;

/// <summary>
/// The advertising set-up, once at the start of the program: the service is readied, the object stays for
/// the rest of the program, and a player who has never answered is asked once about consent (nothing is
/// recorded before the answer). On the loading screen the question waits for the next scene, so that it
/// comes over the menu and not over the loading bar.
/// </summary>
public sealed class PanelControle : Component
{
    /// <summary>The consent question; built under this object when not set.</summary>
    public MessageAdsConsent? consentBox;

    /// <summary>Holds the question back until the next scene has opened.</summary>
    public bool askAfterSceneChange;

    private Scene? startScene;

    protected override void Start()
    {
        var advertising = Modules.advertising;
        advertising.Initialize();
        if (Transform.Parent == null)
        {
            World.DontDestroyOnLoad(GameObject);
        }

        if (advertising.HasConsentValue)
        {
            return;
        }

        if (askAfterSceneChange)
        {
            // The scene being opened now reports itself as loaded too: only the next one counts.
            startScene = World.ActiveScene;
            World.SceneLoaded += AskOnce;
        }
        else
        {
            Ask();
        }
    }

    protected override void OnDestroy() => World.SceneLoaded -= AskOnce;

    private void AskOnce(Scene scene)
    {
        if (scene == startScene)
        {
            return;
        }

        World.SceneLoaded -= AskOnce;
        if (!IsDestroyed && !Modules.advertising.HasConsentValue)
        {
            Ask();
        }
    }

    private void Ask()
    {
        consentBox ??= MessageAdsConsentLayout.Build(World, Transform);
        consentBox.Open();
    }
}
