using Zelvorine.Engine.UI;
using Zelvorine.Game.Online;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Online.Social;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The social network's sign-in in the game's style: a login name and a password, and a display name when a
/// new account is made here. The password field shows dots; nothing typed is logged.
/// </summary>
public sealed class MessageLoginFB : Dialog
{
    public Label? textTitle;
    public InputField? fieldLogin;
    public InputField? fieldPassword;
    public InputField? fieldName;
    public Label? hintLogin;
    public Label? hintPassword;
    public Label? hintName;
    public Label? textMessage;
    public Label? textSignIn;
    public Label? textCreate;

    /// <summary>A sign-in is on its way; the buttons wait for it.</summary>
    public bool IsWaiting { get; private set; }

    public void ButtonSignInClick() => Send(createAccount: false);

    public void ButtonCreateClick() => Send(createAccount: true);

    public void ButtonCloseClick()
    {
        IsWaiting = false;
        Close();
    }

    public void ShowFailure(SignInFailure reason)
    {
        IsWaiting = false;
        AllLanguages.Show(textMessage, reason switch
        {
            SignInFailure.wrongPassword => AllLanguages.loginWrongPassword,
            SignInFailure.nameTaken => AllLanguages.loginNameTaken,
            SignInFailure.invalid => AllLanguages.loginInvalid,
            _ => AllLanguages.loginUnreachable,
        }, longText: true);
    }

    public void SignedIn()
    {
        IsWaiting = false;
        if (fieldPassword != null)
        {
            fieldPassword.Text = string.Empty;
        }

        Close();
    }

    protected override void Prepare()
    {
        IsWaiting = false;
        AllLanguages.Show(textTitle, AllLanguages.loginTitle);
        AllLanguages.Show(hintLogin, AllLanguages.loginName);
        AllLanguages.Show(hintPassword, AllLanguages.loginPassword);
        AllLanguages.Show(hintName, AllLanguages.loginDisplayName);
        AllLanguages.Show(textSignIn, AllLanguages.loginButton);
        AllLanguages.Show(textCreate, AllLanguages.loginCreate);
        if (textMessage != null)
        {
            textMessage.Text = string.Empty;
        }
    }

    private void Send(bool createAccount)
    {
        var controller = FacebookController.Current;
        if (IsWaiting || controller == null)
        {
            return;
        }

        var login = fieldLogin?.Text.Trim() ?? string.Empty;
        var password = fieldPassword?.Text ?? string.Empty;
        var name = fieldName?.Text.Trim() ?? string.Empty;
        if (login.Length < 3 || password.Length < 8 || (createAccount && name.Length == 0))
        {
            ShowFailure(SignInFailure.invalid);
            return;
        }

        IsWaiting = true;
        if (textMessage != null)
        {
            textMessage.Text = "...";
        }

        controller.SignIn(login, password, createAccount ? name : null);
    }
}
