using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Content.Sounds;
using Zelvorine.Game.State;

namespace Zelvorine.Desktop.Audio;

/// <summary>Plays the music on its camera and, every beat, the next effect or a coin of a rising streak.</summary>
internal sealed class SoundCheckPlayer : Component
{
    private const float Beat = 60f / 126f;

    private AudioClip?[] effects = [];
    private double nextAt;
    private int beat;

    protected override void Start()
    {
        Modules.world ??= World;
        GameSounds.Shared.Register(World);
        effects =
        [
            Modules.audioButton, Modules.audioSwipeMove, Modules.audioSwipeUp, Modules.audioSwipeDown, Modules.audioPoStart,
            Modules.audioRocket, Modules.audioTrapoline, Modules.audioUpSkis, Modules.audioCollider, Modules.audioColliderDie,
        ];
        Modules.PlayAudioClipLoop(Modules.audioBackgrond, Transform);
        nextAt = World.Time.UnscaledTime + Beat;
    }

    protected override void Update()
    {
        if (World.Time.UnscaledTime < nextAt)
        {
            return;
        }

        nextAt += Beat / 2f;
        beat++;
        if (beat % 8 == 0)
        {
            Modules.PlayAudioClipFree(effects[beat / 8 % effects.Length], false);
        }
        else if (beat % 8 <= 4)
        {
            Modules.PlayAudioClipFree(GameSounds.Shared.Coin, true);
        }
    }
}
