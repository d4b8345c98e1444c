namespace Zelvorine.Game.Runner;

/// <summary>A crash, the revive offer and a race result end the screen recording, so the video stops where the run did.</summary>
public sealed partial class HeroController
{
    partial void StopScreenRecording() => FindPage()?.ButtonStopRecord();
}
