using Zelvorine.Game.State;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Frontend;

/// <summary>Plays the banner-text sound each time its object is shown.</summary>
public sealed class PlayAudioOnEnable : Component
{
    protected override void OnEnable() => Modules.PlayAudioClipFree(Modules.audioBonusText, false);
}
