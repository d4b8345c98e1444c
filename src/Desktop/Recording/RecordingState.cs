namespace Zelvorine.Desktop.Recording;

/// <summary>Where the desktop's recorder stands.</summary>
internal enum RecordingState
{
    stopped,
    recording,
    paused,
}
