/*
 * Asks from within Update for its victim to be destroyed, so tests can see what the rest of that
 * frame does.
 */
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Core;

internal sealed class Killer : Component
{
    public GameObject? victim;

    protected internal override void Update()
    {
        if (victim != null)
        {
            World.Destroy(victim);
            // Cleared so the request is made once and not again in later frames.
            victim = null;
        }
    }
}
