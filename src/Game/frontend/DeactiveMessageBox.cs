using Zelvorine.Game.State;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The hooks a dialog's motion calls: the opening plays the show sound as it begins, and the end of the
/// closing hides the dialog.
/// </summary>
public sealed class DeactiveMessageBox : Component
{
    public void DeactiveBox() => GameObject.SetActive(false);

    public void PlayAudioShow() => Modules.PlayAudioClipFree(Modules.audioShowMessage, false);
}
