using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;

namespace Zelvorine.Engine.Tests.UI;

/// <summary>Shows its target when Enter goes down, before the interface routes the keys of the frame.</summary>
[ExecutionOrder(-2000)]
internal sealed class EarlyOpener : Component
{
    public GameObject? Target { get; set; }

    protected internal override void Update()
    {
        if (World.Input.GetKeyDown(Key.Enter))
        {
            Target?.SetActive(true);
        }
    }
}
