/*
 * Fetches url in a coroutine begun from Start, and keeps both the frame in which LateUpdate first
 * saw the request done and the frame in which the coroutine resumed, so a test can compare them.
 */
using System.Collections;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Web;
using WebRequest = Zelvorine.Engine.Web.WebRequest;

namespace Zelvorine.Engine.Tests.Web;

internal sealed class Fetcher : Component
{
    public string url = string.Empty;
    private WebRequest? request;

    public string? Reply { get; private set; }

    public long DoneAtFrame { get; private set; } = -1;

    public long ResumedAtFrame { get; private set; }

    protected internal override void Start() => StartCoroutine(Fetch());

    protected internal override void LateUpdate()
    {
        // The negative start value lets only the first done frame be recorded.
        if (request is { IsDone: true } && DoneAtFrame < 0)
        {
            DoneAtFrame = Time.FrameCount;
        }
    }

    private IEnumerator Fetch()
    {
        request = World.Web.GetText(url);
        yield return request;
        ResumedAtFrame = Time.FrameCount;
        Reply = request.Text;
    }
}
