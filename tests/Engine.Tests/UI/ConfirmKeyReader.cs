using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;

namespace Zelvorine.Engine.Tests.UI;

/// <summary>Frame code that acts on Enter and Space when no layer took them (a run starting, a hoverboard).</summary>
internal sealed class ConfirmKeyReader : Component
{
    public int Presses { get; private set; }

    public int Spaces { get; private set; }

    protected internal override void Update()
    {
        if (World.Input.ConfirmPressed)
        {
            Presses++;
        }

        if (World.Input.GetKeyDown(Key.Space))
        {
            Spaces++;
        }
    }
}
