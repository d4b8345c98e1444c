/*
 * Counts calls to DeactiveBox so they can be read back.
 */
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.UI;

internal sealed class ClosingHook : Component
{
    public int Calls { get; private set; }

    public void DeactiveBox() => Calls++;
}
