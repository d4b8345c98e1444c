using System.Globalization;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Race;

/// <summary>
/// The find-opponents box: joins a random room of two (or makes one when there is none), shows both avatars,
/// and once the room is full counts 3, 2, 1, 0 on both devices; the host's 0 starts the race.
/// </summary>
public sealed class MessageFindOpponent : Component
{
    public Picture? myAvatar;

    public Picture? enemyAvatar;

    public GameObject? iconLoading;

    public Label? numLoading;

    /// <summary>What the box is doing, or why it stopped (no relay, a failed request).</summary>
    public Label? textStatus;

    public Label? textTitle;

    public Label? textLobby;

    public bool randomRoom;

    public int countTime = 3;

    public bool isClose;

    private static NetworkMagnager? Network => NetworkMagnager.Current;

    public void CallStart()
    {
        CancelInvoke();
        MessageTexts.Show(textTitle, AllLanguages.raceFindTitle);
        MessageTexts.Show(textLobby, AllLanguages.raceLobby);
        Modules.fbEnemyAvatar = null;
        if (myAvatar != null)
        {
            var own = Modules.fbMyAvatar ?? Modules.iconAvatarNull;
            myAvatar.Sprite = own != null ? new Sprite(own) : null;
        }

        UpdateAvatarEnemy();
        randomRoom = false;
        isClose = false;
        countTime = 3;
        ShowWaiting();
        if (Network is not { } network || !network.Connect())
        {
            ShowProblem(AllLanguages.raceNoConnection);
            return;
        }

        CheckRooms();
    }

    /// <summary>Once a second: a full room starts the countdown; outside a room, a random join is asked once.</summary>
    public void CheckRooms()
    {
        var races = Network?.Service;
        if (races is { InRoom: true })
        {
            if (races.RoomPlayerCount == Wire.RaceWire.MaxPlayersPerRoom)
            {
                Network!.SyncAvatar();
                iconLoading?.SetActive(false);
                ShowCount();
                Invoke(nameof(RunCountTime), 1f);
                return;
            }
        }
        else if (races is { InLobby: true } && !randomRoom)
        {
            randomRoom = true;
            if (!races.JoinRandomRoom())
            {
                ShowProblem(AllLanguages.raceNoOpponent);
                return;
            }
        }

        Invoke(nameof(CheckRooms), 1f);
    }

    /// <summary>
    /// Once a second: 3, 2, 1, 0, then the host starts. A player leaving during the count sends the box back to
    /// waiting, so the count never starts a race with one player.
    /// </summary>
    public void RunCountTime()
    {
        if (Network?.Service is not { InRoom: true } races || races.RoomPlayerCount != Wire.RaceWire.MaxPlayersPerRoom)
        {
            countTime = 3;
            ShowWaiting();
            Invoke(nameof(CheckRooms), 1f);
            return;
        }

        countTime -= 1;
        ShowCount();
        if (countTime >= 1)
        {
            Invoke(nameof(RunCountTime), 1f);
            return;
        }

        CancelInvoke();
        Network?.StartGame();
    }

    public void UpdateAvatarEnemy()
    {
        if (enemyAvatar == null)
        {
            return;
        }

        var enemy = Modules.fbEnemyAvatar ?? Modules.iconAvatarNull;
        enemyAvatar.Sprite = enemy != null ? new Sprite(enemy) : null;
    }

    public void ButtonCloseBox()
    {
        CancelInvoke();
        GetComponent<UIAnimator>()?.SetTrigger(UIAnimator.CloseTrigger);
        GetComponent<Animator>()?.SetTrigger(UIAnimator.CloseTrigger);
        if (GetComponent<UIAnimator>() == null && GetComponent<Animator>() == null)
        {
            GameObject.SetActive(false);
        }

        if (Network?.Service is { } races && (races.InRoom || randomRoom))
        {
            races.LeaveRoom();
        }

        Modules.PlayAudioClipFree(Modules.audioButton, false);
        isClose = true;
    }

    /// <summary>From the find box to the lobby, where rooms are picked by name.</summary>
    public void ButtonLobby()
    {
        ButtonCloseBox();
        if (Network?.messageNetworkBox is { IsDestroyed: false } lobby)
        {
            lobby.SetActive(true);
            lobby.SendMessage("CallStart");
            lobby.GetComponent<UIAnimator>()?.SetTrigger(UIAnimator.OpenTrigger);
        }
    }

    /// <summary>No random room was free: a fresh room, which the next random joiner finds.</summary>
    public void OnJoinRandomFailed()
    {
        if (isClose)
        {
            return;
        }

        if (Network?.Service is not { } races || !races.CreateRoom(null))
        {
            ShowProblem(AllLanguages.raceNoOpponent);
        }
    }

    /// <summary>A create or join failed: said, instead of a spinner forever.</summary>
    public void OnRequestFailed()
    {
        if (!isClose)
        {
            ShowProblem(AllLanguages.raceNoOpponent);
        }
    }

    public void OnConnectionLost()
    {
        if (!isClose && GameObject.ActiveSelf)
        {
            ShowProblem(AllLanguages.raceNoConnection);
        }
    }

    private void ShowWaiting()
    {
        iconLoading?.SetActive(true);
        numLoading?.GameObject.SetActive(false);
        MessageTexts.Show(textStatus, AllLanguages.raceSearching);
    }

    private void ShowCount()
    {
        if (numLoading != null)
        {
            numLoading.GameObject.SetActive(true);
            numLoading.Text = countTime.ToString(CultureInfo.InvariantCulture);
        }

        // The opponent is found: his name under the count, once the room's list has it.
        var own = NetworkMagnager.PlayerName;
        var opponent = Modules.listNamePlayer.Count == Wire.RaceWire.MaxPlayersPerRoom ? Modules.listNamePlayer.Find(name => name != own) : null;
        if (textStatus != null)
        {
            textStatus.Text = opponent ?? string.Empty;
        }
    }

    private void ShowProblem(IReadOnlyList<string> text)
    {
        CancelInvoke();
        iconLoading?.SetActive(false);
        numLoading?.GameObject.SetActive(false);
        MessageTexts.Show(textStatus, text);
        World.Log.Info("race: the find box stopped: " + AllLanguages.Current(text));
    }
}
