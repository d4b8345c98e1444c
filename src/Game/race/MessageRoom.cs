/*
 * Shows the current room and hands its buttons to NetworkMagnager. CallStart puts up the
 * one-player view; UpdateStatus then redraws from Modules.listNamePlayer and the service's IsHost
 * each time NetworkMagnager changes that list. The order of the list matters: the host's name is
 * first, the guest's second.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Race;

/// <summary>The room box: the room's name and count, the competitor, and for the host the kick and the start.</summary>
public sealed class MessageRoom : Component
{
    public Label? textTitleMessage;

    public Label? nameCompetitor;

    public ButtonStatus? butKick;

    public ButtonStatus? butStart;

    /// <summary>The guest's line: the host starts the race.</summary>
    public Label? textWaiting;

    private static NetworkMagnager? Network => NetworkMagnager.Current;

    /// <summary>
    /// MessageNetwork.ShowRoom reaches this through SendMessage by its string name, so keep the two
    /// in step.
    /// </summary>
    public void CallStart() => ResetDefault();

    public void ResetDefault()
    {
        var name = Network?.Service?.RoomName ?? string.Empty;
        if (textTitleMessage != null)
        {
            textTitleMessage.Text = name + " (1/2)";
        }

        MessageTexts.Show(nameCompetitor, AllLanguages.raceCompetitor);
        butKick?.Disable();
        butStart?.Disable();
        textWaiting?.GameObject.SetActive(false);
    }

    /// <summary>Refreshed whenever the player list changes.</summary>
    public void UpdateStatus()
    {
        var list = Modules.listNamePlayer;
        // Fewer than two names means there is no competitor to show, so the box falls back to the
        // waiting view with both host buttons disabled.
        if (list.Count < 2)
        {
            ResetDefault();
            return;
        }

        var races = Network?.Service;
        if (textTitleMessage != null)
        {
            textTitleMessage.Text = (races?.RoomName ?? string.Empty) + " (2/2)";
        }

        var host = races is { IsHost: true };
        if (nameCompetitor != null)
        {
            // Each side shows the other's name: with the list [Ann, Bob], the host Ann sees Bob
            // and the guest Bob sees Ann.
            nameCompetitor.Text = host ? list[1] : list[0];
        }

        if (host)
        {
            butKick?.Enable();
            butStart?.Enable();
        }
        else
        {
            butKick?.Disable();
            butStart?.Disable();
        }

        if (textWaiting != null)
        {
            textWaiting.GameObject.SetActive(!host);
            MessageTexts.Show(textWaiting, AllLanguages.raceWaitHost);
        }
    }

    public void ButtonKick()
    {
        Network?.KickPlayer();
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    public void ButtonStart() => Network?.StartGame();

    /// <summary>
    /// The box hides itself at once and does not wait for the service to report that the room was
    /// left.
    /// </summary>
    public void ButtonClose()
    {
        Network?.CancelRoom();
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        GameObject.SetActive(false);
    }
}
