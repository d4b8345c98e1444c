using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Animation;

/// <summary>Switches its player to "Hold" from inside a clip's call, as hero code does at the end of a jump.</summary>
internal sealed class ClipSwitcher : Component
{
    public AnimationPlayer? Player { get; set; }

    public void OnHit() => Player?.Play("Hold");
}
