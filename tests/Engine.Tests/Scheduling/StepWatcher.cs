/*
 * Records how a sequence waiting for physics steps interleaves with FixedUpdate: both write the
 * current fixed step number to the call journal, so the order of the lines shows who ran first in
 * each step.
 */
using System.Collections;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Scheduling;
using Zelvorine.Engine.Tests.TestSupport;

namespace Zelvorine.Engine.Tests.Scheduling;

internal sealed class StepWatcher : Component
{
    public int Resumes { get; private set; }

    protected internal override void Start() => StartCoroutine(Watch());

    protected internal override void FixedUpdate() => CallJournal.Write(this, "Fixed" + Time.FixedStepCount);

    private IEnumerator Watch()
    {
        while (true)
        {
            yield return WaitForFixedUpdate.Instance;
            Resumes++;
            CallJournal.Write(this, "Resumed" + Time.FixedStepCount);
        }
    }
}
