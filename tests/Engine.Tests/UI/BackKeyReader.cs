using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.UI;

/// <summary>Frame code that acts on the back key when no layer took it (a menu opening its settings).</summary>
internal sealed class BackKeyReader : Component
{
    public int Presses { get; private set; }

    protected internal override void Update()
    {
        if (World.Input.BackPressed)
        {
            Presses++;
        }
    }
}
