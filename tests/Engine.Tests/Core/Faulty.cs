/*
 * Throws from every Update, so a test can check that the world logs the failure and keeps other
 * components running.
 */
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Core;

internal sealed class Faulty : Component
{
    protected internal override void Update() => throw new InvalidOperationException("broken on purpose");
}
