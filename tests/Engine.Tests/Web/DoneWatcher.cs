/*
 * Samples a request's IsDone in both Update and LateUpdate, so a test can tell between which
 * phases it turned true; request must be set before the first step.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Web;
using WebRequest = Zelvorine.Engine.Web.WebRequest;

namespace Zelvorine.Engine.Tests.Web;

internal sealed class DoneWatcher : Component
{
    public WebRequest? request;

    public bool DoneInUpdate { get; private set; }

    public bool DoneInLateUpdate { get; private set; }

    protected internal override void Update() => DoneInUpdate = request!.IsDone;

    protected internal override void LateUpdate() => DoneInLateUpdate = request!.IsDone;
}
