using Zelvorine.Game.Platform;

namespace Zelvorine.Game.Tests.Crash;

/// <summary>A device recorder that holds a finished video or not, and counts the shares asked of it.</summary>
internal sealed class FakeRecorder(bool hasVideo) : IScreenRecorder
{
    public int Shares { get; private set; }

    public bool IsVideoAvailable => hasVideo;

    public bool Start() => true;

    public bool Pause() => true;

    public bool Resume() => true;

    public bool Stop() => true;

    public bool Share()
    {
        Shares++;
        return true;
    }
}
