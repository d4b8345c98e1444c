/*
 * Tracks one overlapping sound; EndsAt governs while it runs, Remaining while Paused.
 */
namespace Zelvorine.Engine.Audio;

internal readonly record struct AudioOneShot(AudioVoice Voice, IAudioOutput Output, float Scale, double EndsAt, double Remaining, bool Paused);
