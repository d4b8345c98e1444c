using System.Collections;
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.Online;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Engine.Web;
using Zelvorine.Game.Online.Social;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The invitation dialog: the player's friends on the network, each ticked to be invited, and the invitation
/// sent to those ticked. Every new recipient pays <see cref="Modules.coinBonusInvite"/> coins, at most
/// <see cref="Modules.coinMaxInvite"/> a day; a recipient already paid for, or named twice, pays nothing.
/// </summary>
public sealed class MessageInviteFB : Dialog
{
    public const int MaxShown = 6;

    public Label? textTitle;
    public Label? textNote;
    public Label? textButton;

    /// <summary>The friend rows, shown from the top; each has a "Name" label and a "Tick" picture.</summary>
    public List<GameObject> rows = [];

    private readonly List<(string Id, string Name, bool Ticked)> friends = [];

    public IReadOnlyList<(string Id, string Name, bool Ticked)> Friends => friends;

    public void StartShowMessage()
    {
        AllLanguages.Show(textTitle, AllLanguages.menuInvite);
        AllLanguages.Show(textNote, AllLanguages.menuNoteInvite, longText: true);

        AllLanguages.Show(textButton, AllLanguages.menuButtonInvite);
        friends.Clear();
        ShowRows();
        // Asked by the social link, which is active while this dialog is still being opened.
        if (FacebookController.Current is { Token: { } token } social)
        {
            social.StartCoroutine(LoadFriends(token));
        }
    }

    /// <summary>Ticks or unticks the friend of a row.</summary>
    public void ToggleRow(int index)
    {
        if (index >= 0 && index < friends.Count)
        {
            var (id, name, ticked) = friends[index];
            friends[index] = (id, name, !ticked);
            ShowRows();
        }
    }

    public void ButtonInviteClick()
    {
        var controller = FacebookController.Current;
        if (controller?.Token is not { } token)
        {
            ButtonCloseClick();
            controller?.FBlogin();
            return;
        }

        var chosen = friends.Where(friend => friend.Ticked).Select(friend => friend.Id).Take(100).ToList();
        if (chosen.Count > 0)
        {
            var message = SocialRequests.AppRequest(chosen, AllLanguages.Current(AllLanguages.menuMessageInvite), AllLanguages.Current(AllLanguages.menuTitleInvite), token);
            controller.StartCoroutine(Send(controller.World, message));
        }

        ButtonCloseClick();
    }

    public void ButtonCloseClick()
    {
        Close();
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    /// <summary>Pays for the new distinct recipients the reply names, within what inviting may still earn today.</summary>
    public static int RewardInviteFB(string? reply)
    {
        var fresh = SocialReplies.Recipients(reply).Where(id => !Modules.listInvitedFB.Contains(id)).ToList();
        var bonus = Math.Max(Modules.coinBonusInvite, 1);
        var reward = Math.Min(fresh.Count * bonus, Math.Max(Modules.coinMaxInvite, 0));
        if (reward <= 0)
        {
            return 0;
        }

        // Those the reward covered are remembered (the last one even when the day's allowance cut it short);
        // the rest can still pay on another day.
        Modules.listInvitedFB.AddRange(fresh.Take((reward + bonus - 1) / bonus));
        Modules.totalCoin += reward;
        Modules.SaveCoin();
        Modules.coinMaxInvite -= reward;
        Modules.SaveCheckInviteFB();
        Modules.SaveInvitedFB();
        return reward;
    }

    protected override void Prepare() => StartShowMessage();

    private static IEnumerator Send(World world, WebMessage message)
    {
        using var request = world.Web.Send(message);
        yield return request;
        if (request.Error == null)
        {
            RewardInviteFB(request.Text);
        }
    }

    private IEnumerator LoadFriends(string token)
    {
        using var request = World.Web.Send(SocialRequests.Get(SocialRequests.FriendsPath, token));
        yield return request;
        if (request.Error != null)
        {
            yield break;
        }

        foreach (var (id, name) in SocialReplies.People(request.Text))
        {
            // Friends not yet invited are ticked for the player; the others wait for his tick.
            friends.Add((id, name, !Modules.listInvitedFB.Contains(id)));
        }

        ShowRows();
    }

    private void ShowRows()
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var shown = i < friends.Count;
            rows[i].SetActive(shown);
            if (shown)
            {
                var label = Modules.GetChildGameObject(rows[i], "Name")?.GetComponent<Label>();
                if (label != null)
                {
                    label.Text = friends[i].Name;
                }

                var tick = Modules.GetChildGameObject(rows[i], "Tick")?.GetComponent<Picture>();
                if (tick != null)
                {
                    tick.Color = friends[i].Ticked ? MessageWidgets.Go : Color.FromBytes(90, 98, 130);
                }
            }
        }

        if (friends.Count == 0 && textNote != null && FacebookController.Current?.Token == null)
        {
            AllLanguages.Show(textNote, AllLanguages.inviteNoFriends, longText: true);
        }
    }
}
