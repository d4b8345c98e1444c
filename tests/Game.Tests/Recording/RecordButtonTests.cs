/*
 * Presses the record button on a headless main page and compares the page's status and icon colour
 * with the calls a scripted recorder received. The status is 0 when nothing is recorded, 1 while
 * recording and 2 when paused. Each test sets up its recorder first and hands it to Driver, which
 * builds the game around it. The last two tests call the hero's methods directly to show that the
 * end of a run stops the recording.
 */
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Recording;

/// <summary>The record button's start, pause and resume, and the stops a run makes.</summary>
public sealed class RecordButtonTests
{
    [Fact]
    public void The_record_button_starts_pauses_and_resumes_with_the_icon_telling_which()
    {
        var recorder = new ScriptedRecorder();
        using var main = Driver(recorder);
        var page = main.Page;
        Assert.Equal(page.colorRecordStop, page.imgRecordIcon!.Color);

        var seen = new List<(int Status, Color Icon)>();
        // The presses take the status from 0 to 1 (start), 1 to 2 (pause) and 2 back to 1
        // (resume); a paused icon has the same colour as a stopped one.
        for (var press = 0; press < 3; press++)
        {
            main.TapOn("ButtonRecord");
            seen.Add((page.statusRecord, page.imgRecordIcon.Color));
        }

        Assert.Equal([(1, page.colorRecordStart), (2, page.colorRecordStop), (1, page.colorRecordStart)], seen);
        // Stops are left out because only the calls made by the three presses matter here.
        Assert.Equal(["start", "pause", "resume"], recorder.Calls.Where(call => call != "stop"));
    }

    [Fact]
    public void A_recorder_that_fails_leaves_the_state_and_the_icon()
    {
        var recorder = new ScriptedRecorder { Succeeds = false };
        using var main = Driver(recorder);

        main.TapOn("ButtonRecord");

        Assert.Equal(0, main.Page.statusRecord);
        Assert.Equal(main.Page.colorRecordStop, main.Page.imgRecordIcon!.Color);
    }

    [Fact]
    public void Without_a_recorder_the_record_button_looks_disabled_and_takes_no_tap()
    {
        var recorder = new ScriptedRecorder { IsAvailable = false };
        using var main = Driver(recorder);

        Assert.False(main.Page.butRecord!.GetComponent<Button>()!.Interactable);
        // The tap is made all the same: looking disabled is not enough, it must not reach the
        // recorder either.
        main.TapOn("ButtonRecord");
        Assert.DoesNotContain("start", recorder.Calls);
    }

    [Fact]
    public void A_crash_stops_the_recording_before_the_revive_offer()
    {
        var recorder = new ScriptedRecorder();
        using var main = Driver(recorder);
        main.StartRunWithoutGuide();
        main.Page.ButtonRecord();
        // Makes sure a recording is running, so the 0 below comes from the stop.
        Assert.Equal(1, main.Page.statusRecord);

        main.Hero!.ShowBoxSaveMe();

        // The stop must be the last call, with nothing started or resumed after it.
        Assert.Equal("stop", recorder.Calls[^1]);
        Assert.Equal(0, main.Page.statusRecord);
    }

    [Fact]
    public void A_race_result_stops_the_recording()
    {
        var recorder = new ScriptedRecorder();
        using var main = Driver(recorder);
        main.StartRunWithoutGuide();
        main.Page.ButtonRecord();

        main.Hero!.SetStopGame();

        Assert.Equal("stop", recorder.Calls[^1]);
        Assert.Equal(0, main.Page.statusRecord);
    }

    /// <summary>
    /// The recorder is set before the scene loads, so the page already finds it, available or not,
    /// when it is built.
    /// </summary>
    private static MainGameDriver Driver(ScriptedRecorder recorder) => new(beforeLoad: () => Modules.screenRecorder = recorder);
}
