using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Economy;

/// <summary>A thumbnail of the character page: its entry's code, and its frame lit while it is the one shown.</summary>
public sealed class CatalogueThumbnail : Component
{
    public string codeObject = "001";

    public Picture? imageFront;

    public Color colorFront = Color.FromBytes(255, 196, 40);

    public Color colorBack = Color.FromBytes(70, 88, 150);

    /// <summary>The small "owned" tick, shown on entries in the unlock list.</summary>
    public GameObject? iconOwned;

    public void OpenImageFront()
    {
        if (imageFront != null)
        {
            imageFront.Color = colorFront;
        }
    }

    public void CloseImageFront()
    {
        if (imageFront != null)
        {
            imageFront.Color = colorBack;
        }
    }
}
