namespace Zelvorine.Engine.Audio;

/// <summary>A sound playing on an <see cref="IAudioOutput"/>; <see cref="None"/> when the output plays nothing.</summary>
public readonly record struct AudioVoice(long Id)
{
    public static AudioVoice None => default;

    public bool IsValid => Id != 0;
}
