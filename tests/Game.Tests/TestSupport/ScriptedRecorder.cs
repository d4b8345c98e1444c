using Zelvorine.Game.Platform;

namespace Zelvorine.Game.Tests.TestSupport;

/// <summary>A screen recorder whose answers a test sets, keeping the calls it was given.</summary>
internal sealed class ScriptedRecorder : IScreenRecorder
{
    public bool IsAvailable { get; set; } = true;

    public bool IsVideoAvailable { get; set; }

    public bool Succeeds { get; set; } = true;

    public List<string> Calls { get; } = [];

    public bool Start() => Answer("start");

    public bool Pause() => Answer("pause");

    public bool Resume() => Answer("resume");

    public bool Stop() => Answer("stop");

    public bool Share() => Answer("share");

    private bool Answer(string call)
    {
        Calls.Add(call);
        return Succeeds;
    }
}
