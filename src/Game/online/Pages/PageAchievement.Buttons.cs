using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.Online.Social;

namespace Zelvorine.Game.Online.Pages;

/// <summary>The page's buttons: the four board tabs, play, home, shop and the social log-in.</summary>
public sealed partial class PageAchievement
{
    public const int TabFriends = 0;
    public const int TabCountry = 1;
    public const int TabWorld = 2;
    public const int TabMultiplayer = 3;

    /// <summary>The tab shown: one of the four areas at a time.</summary>
    public int ShownTab { get; private set; } = TabCountry;

    /// <summary>The friends tab: the sign-in button while signed out, else the friends board, asked afresh.</summary>
    public void ButtonTopFacebookClick()
    {
        ShowTab(TabFriends, true);
        var social = FacebookController.Current;
        var signedIn = social?.IsLoggedIn == true;
        panelFBLogin?.SetActive(!signedIn);
        // Signed out there is nothing to wait for; signed in, the board replaces the waiting panel.
        panelLoadingA?.SetActive(signedIn && social!.panelGetInfo is not { IsDestroyed: false });
        if (signedIn)
        {
            social!.loadingPanel = panelLoadingA;
            social.checkScore = false;
            social.GetScores();
        }
    }

    public void ButtonTopCountryClick() => ShowTab(TabCountry, true);

    public void ButtonTopWorldClick() => ShowTab(TabWorld, true);

    public void ButtonTopMultiplayerClick() => ShowTab(TabMultiplayer, true);

    /// <summary>Shows one board area and hides the three others, marking its tab.</summary>
    public void ShowTab(int tab, bool withSound)
    {
        if (withSound)
        {
            Modules.PlayAudioClipFree(Modules.audioButton, false);
        }

        ShownTab = tab;
        GameObject?[] areas = [parentListFriend, parentListCountry, parentListWorld, parentListMultiplayer];
        for (var i = 0; i < areas.Length; i++)
        {
            areas[i]?.SetActive(i == tab);
            if (i < tabFaces.Count)
            {
                tabFaces[i].Color = i == tab ? PageColors.TabShown : PageColors.TabHidden;
            }
        }
    }

    /// <summary>A new run at once: after a run the menu is rebuilt and the run starts by itself.</summary>
    public void ButtonPlayClick()
    {
        Modules.PlayAudioClipFree(Modules.audioTapPlay, false);
        Modules.autoTapPlay = true;
        Leave();
    }

    public void ButtonGoHomeClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Leave();
    }

    /// <summary>The shop page; in a scene without one the ranking page stays, with a log line.</summary>
    public void ButtonShopClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        var shop = Modules.containShopItem;
        if (shop == null || shop.IsDestroyed)
        {
            World.Log.Info("This scene has no shop page; the ranking page stays.");
            return;
        }

        Container?.SetActive(false);
        shop.SetActive(true);
        Modules.GetChildGameObject(shop, "MainCamera")?.SendMessage("CallStart");
    }

    /// <summary>The log-in itself belongs to the social network; the page only answers the tap.</summary>
    public void ButtonLoginFacebook()
    {
        if (FacebookController.Current is { } social)
        {
            social.FBlogin();
        }
        else
        {
            Modules.PlayAudioClipFree(Modules.audioButton, false);
        }
    }

    private void Leave()
    {
        Container?.SetActive(false);
        Modules.ShowMainPage();
    }
}
