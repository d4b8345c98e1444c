using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Animation;

/// <summary>Receives the calls that clips and state ends send to an object, and can hide it like a dialog hook.</summary>
internal sealed class EventProbe : Component
{
    public List<string> Calls { get; } = new();

    public bool HideOnClose { get; set; }

    public void OnHit() => Calls.Add("OnHit");

    public void OnStart() => Calls.Add("OnStart");

    public void OnEnd() => Calls.Add("OnEnd");

    public void Step(string label) => Calls.Add("Step:" + label);

    public void UpdateValueCount() => Calls.Add("UpdateValueCount");

    public void PlayAudioShow() => Calls.Add("PlayAudioShow");

    public void DeactiveBox()
    {
        Calls.Add("DeactiveBox");
        if (HideOnClose)
        {
            GameObject.SetActive(false);
        }
    }

    public int Count(string call) => Calls.Count(c => c == call);
}
