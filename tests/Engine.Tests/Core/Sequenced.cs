/*
 * Journals a repeating invoke and an endless coroutine beside the inherited Recorder callbacks,
 * both begun in Start, so a test can read their order within a frame.
 */
using System.Collections;
using Zelvorine.Engine.Tests.TestSupport;

namespace Zelvorine.Engine.Tests.Core;

internal sealed class Sequenced : Recorder
{
    protected internal override void Start()
    {
        base.Start();
        InvokeRepeating(nameof(Tick), 0f, 0.02f);
        StartCoroutine(Routine());
    }

    private void Tick() => CallJournal.Write(this, "Tick");

    private IEnumerator Routine()
    {
        while (true)
        {
            CallJournal.Write(this, "Routine");
            yield return null;
        }
    }
}
