using System.Collections;
using Zelvorine.Engine;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Web;

namespace Zelvorine.Game.Online.Social;

/// <summary>
/// The player's link to the social network: signing in (the game's own dialog, with a new account made there),
/// the one-time reward for it, the player's name and picture, and the friend-score exchange that fills the
/// friends board and, with country rivals off, the rivals of the next run. Kept across scene loads; the
/// sign-in token lives in <see cref="Modules.credentials"/>, never in the log or the saved game.
/// </summary>
public sealed partial class FacebookController : Component
{
    public const int LoginReward = 10000;

    public GameObject? panelListFriend;
    public GameObject? panelGetInfo;
    public bool isPostDone;
    public bool isGetDone;
    public bool getEnemy = true;
    public bool checkScore = true;
    public int oldScore;
    public bool postNewScore = true;
    public IReadOnlyList<SocialScore> scoresList = [];

    /// <summary>The sign-in dialog opened by <see cref="FBlogin"/>.</summary>
    public MessageLoginFB? loginBox;

    /// <summary>Where the friends board is laid: the ranking page's friends area.</summary>
    public Transform? friendsParent;

    /// <summary>The waiting panel of the friends area, hidden once the board is there.</summary>
    public GameObject? loadingPanel;

    private string? token;

    public bool IsLoggedIn => token != null;

    /// <summary>The sign-in token for the social requests of the dialogs; null while signed out.</summary>
    internal string? Token => token;

    public static FacebookController? Current => Modules.facebookController is { IsDestroyed: false } holder ? holder.GetComponent<FacebookController>() : null;

    /// <summary>The login button: signs in with the saved token, or opens the sign-in dialog.</summary>
    public void FBlogin()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (IsLoggedIn)
        {
            DealWithFBMenus(true);
            return;
        }

        loginBox?.Open();
    }

    /// <summary>Signs in, or makes the account first when a display name is given; the dialog hears how it went.</summary>
    public void SignIn(string login, string password, string? newAccountName)
    {
        var message = newAccountName == null ? SocialRequests.SignIn(login, password) : SocialRequests.CreateAccount(login, newAccountName, password);
        StartCoroutine(SignInRoutine(message));
    }

    public void SignOut()
    {
        token = null;
        Modules.credentials.Clear();
        DealWithFBMenus(false);
    }

    /// <summary>After a sign-in: the reward the first time on this saved game, then the profile (which starts the score exchange).</summary>
    public void LoginReadCallback(bool loggedIn)
    {
        if (!loggedIn)
        {
            DealWithFBMenus(false);
            return;
        }

        if (Modules.bonusFacebook == "No")
        {
            Modules.totalCoin += LoginReward;
            Modules.SaveCoin();
            Modules.bonusFacebook = "Yes";
            Modules.SaveBonusFacebook();
        }

        DealWithFBMenus(true);
    }

    protected override void Awake()
    {
        if (Current is { } other && other != this)
        {
            // One link per program: the scene's copy gives way to the one kept from before.
            World.Destroy(GameObject);
            return;
        }

        Modules.facebookController = GameObject;
        World.DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        token = Modules.credentials.Load();
        DealWithFBMenus(IsLoggedIn);
    }

    private IEnumerator SignInRoutine(WebMessage message)
    {
        using var request = World.Web.Send(message);
        yield return request;
        var newToken = SocialReplies.Field(request.Text, "access_token");
        if (request.Error != null || newToken == null)
        {
            var reason = request.StatusCode switch
            {
                401 => SignInFailure.wrongPassword,
                409 => SignInFailure.nameTaken,
                400 => SignInFailure.invalid,
                429 => SignInFailure.busy,
                _ => SignInFailure.unreachable,
            };
            World.Log.Info($"Signing in to the social network failed ({reason}).");
            loginBox?.ShowFailure(reason);
            yield break;
        }

        token = newToken;
        Modules.credentials.Save(newToken);
        loginBox?.SignedIn();
        LoginReadCallback(true);
    }
}
