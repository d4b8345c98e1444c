using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Tests.Frontend;

/// <summary>Stands in for a dialog's hook: notes the messages the dialog animation sends, and hides the dialog on its close.</summary>
internal sealed class DialogHookProbe : Component
{
    public List<string> Calls { get; } = new();

    public bool HideOnClose { get; set; }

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
