using Zelvorine.Engine;
using Zelvorine.Game.Frontend;

namespace Zelvorine.Game.State;

/// <summary>
/// The advertising set-up, once at the start of the program: the player is asked once about consent
/// (nothing is recorded for the player before the answer), the service is readied, and the object stays
/// for the rest of the program so that the question, if still open, stays over the next scene.
/// </summary>
public sealed class PanelControle : Component
{
    /// <summary>The consent question; built under this object when not set.</summary>
    public MessageAdsConsent? consentBox;

    protected override void Start()
    {
        var advertising = Modules.advertising;
        if (!advertising.HasConsentValue)
        {
            consentBox ??= MessageAdsConsentLayout.Build(World, Transform);
            consentBox.Open();
        }

        advertising.Initialize();
        if (Transform.Parent == null)
        {
            World.DontDestroyOnLoad(GameObject);
        }
    }
}
