using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Race.View;

/// <summary>The result stage's colours: a fresh green backdrop and a gold glow after a win, a dusk and a red glow after a loss.</summary>
public sealed class ColorBGWinLose : Component
{
    public Material? matBackground;

    public Material? matGlow;

    public Color winBackground = Color.FromBytes(28, 120, 96);

    public Color loseBackground = Color.FromBytes(52, 40, 78);

    public Color winGlow = Color.FromBytes(255, 214, 64);

    public Color loseGlow = Color.FromBytes(200, 46, 60);

    public void SetColor(bool winStatus)
    {
        if (matBackground != null)
        {
            matBackground.Color = winStatus ? winBackground : loseBackground;
        }

        if (matGlow != null)
        {
            matGlow.Color = winStatus ? winGlow : loseGlow;
        }
    }
}
