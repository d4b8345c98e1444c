using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// A row of the character or board list: a tap tells the main camera's components which entry was chosen
/// and lights the row up; the selection page lights the others down. Child 0 is the row's model preview,
/// child 1 may carry a turntable.
/// </summary>
public sealed class ChangeImageClick : Component
{
    public const string LitLayer = "Default";
    public const string DimLayer = "MCG-Night";

    public string codeObject = string.Empty;
    public Sprite? spriteFrontButton;
    public Color colorFontButton = Color.White;
    public Sprite? spriteOriginButton;
    public Color colorOriginButton = Color.White;

    /// <summary>Runs <paramref name="nameFunction"/> with this row's code on the main camera's components, then lights the row.</summary>
    public void ButtonClick(string nameFunction)
    {
        FindMainCamera()?.GameObject.SendMessage(nameFunction, codeObject);
        OpenImageFront();
    }

    public void OpenImageFront() => Show(spriteFrontButton, colorFontButton, LitLayer, true);

    public void CloseImageFront() => Show(spriteOriginButton, colorOriginButton, DimLayer, false);

    private void Show(Sprite? sprite, Color color, string layer, bool turn)
    {
        var picture = GetComponent<Picture>();
        if (picture != null)
        {
            picture.Sprite = sprite;
            picture.Color = color;
        }

        var t = Transform;
        if (t.ChildCount > 0)
        {
            Modules.SetLayer(t.GetChild(0).GameObject, layer, true);
        }

        var turntable = t.ChildCount > 1 ? t.GetChild(1).GameObject.GetComponent<RotateZModels>() : null;
        if (turntable == null)
        {
            return;
        }

        if (turn)
        {
            turntable.StartRotate();
        }
        else
        {
            turntable.StopRotate();
        }
    }

    private Camera? FindMainCamera()
    {
        foreach (var root in World.ActiveScene.RootObjects)
        {
            var camera = root.GetComponentInChildren<Camera>();
            if (camera != null && camera.IsMain)
            {
                return camera;
            }
        }

        return null;
    }
}
