using System.Collections;
using Zelvorine.Engine.Scheduling;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Race.View;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>Decides a made-up race once the menu is up, so the result box and its stage come up as after a real one.</summary>
public sealed class RaceResultDirector : Component
{
    public bool won;

    protected override void Start() => StartCoroutine(Decide());

    private IEnumerator Decide()
    {
        while (!MenuReady.IsUp)
        {
            yield return null;
        }

        yield return new WaitForSeconds(0.5f);
        Modules.scorePlayer = 1834f;
        Modules.coinPlayer = 96;
        RunEffectViewEnemy.Current?.EndRace(won, abandoned: false);
    }
}
