using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Race;

/// <summary>A row of the lobby's room list: a tap joins that room.</summary>
public sealed class ButtonRoom : Component
{
    public string nameRoom = "Room1";

    public GameObject? networkManagerBox;

    public void ClickButton()
    {
        var lobby = networkManagerBox != null && !networkManagerBox.IsDestroyed ? networkManagerBox.GetComponent<MessageNetwork>() : null;
        lobby?.ButtonJoinSelect(nameRoom);
    }

    protected override void Awake() => BindButton();

    protected override void Start() => BindButton();

    /// <summary>A row copied from the template carries the template's handler along with its button; the copy binds its own.</summary>
    private void BindButton()
    {
        var button = GetComponent<Button>();
        if (button == null)
        {
            return;
        }

        button.OnClick.RemoveAll(static action => action.Target is ButtonRoom);
        button.OnClick.Add(ClickButton);
    }
}
