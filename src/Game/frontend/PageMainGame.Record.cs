using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>The screen recording buttons: record, pause and resume, stop, and share the video.</summary>
public sealed partial class PageMainGame
{
    /// <summary>The device's recorder, as the program found it.</summary>
    public IScreenRecorder recorder = Modules.screenRecorder;

    /// <summary>Start from stopped, pause from recording, resume from paused; only a success changes the state and the icon.</summary>
    public void ButtonRecord()
    {
        switch (statusRecord)
        {
            case 0 when recorder.Start():
            case 2 when recorder.Resume():
                statusRecord = 1;
                SetRecordIcon(colorRecordStart);
                break;
            case 1 when recorder.Pause():
                statusRecord = 2;
                SetRecordIcon(colorRecordStop);
                break;
        }
    }

    public void ButtonStopRecord()
    {
        if (recorder.Stop())
        {
            statusRecord = 0;
            SetRecordIcon(colorRecordStop);
        }
    }

    /// <summary>Shares the recorded video; without one, the button takes its disabled look.</summary>
    public void ButtonUploadVideo(GameObject? myButton)
    {
        if (!recorder.IsVideoAvailable)
        {
            var button = myButton?.GetComponent<Button>();
            if (button != null)
            {
                button.Interactable = false;
            }

            return;
        }

        if (recorder.Share())
        {
            statusRecord = 0;
            SetRecordIcon(colorRecordStop);
        }
    }

    /// <summary>The record button looks disabled and takes no tap on a device that cannot record; its dot tells whether it records.</summary>
    public void SetStatusButRecord()
    {
        ButtonStatus.SetEnabled(butRecord, recorder.IsAvailable);
        SetRecordIcon(statusRecord == 1 ? colorRecordStart : colorRecordStop);
    }

    /// <summary>The share-video button can be used only while a video is there.</summary>
    public void SetStatusButShareVideo()
    {
        var button = butShareVideo?.GetComponent<Button>();
        if (button != null)
        {
            button.Interactable = recorder.IsVideoAvailable;
        }
    }

    private void SetRecordIcon(Color color)
    {
        if (imgRecordIcon != null)
        {
            imgRecordIcon.Color = color;
        }
    }
}
