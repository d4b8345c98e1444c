using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>A drop shadow label that copies the text and font of its source, so a language change carries over.</summary>
public sealed class TextShadowOf : Component
{
    public Label? source;

    private Label? own;

    protected override void Awake() => own = GetComponent<Label>();

    protected override void LateUpdate()
    {
        if (own == null || source == null)
        {
            return;
        }

        if (!ReferenceEquals(own.Text, source.Text))
        {
            own.Text = source.Text;
        }

        if (!ReferenceEquals(own.Font, source.Font))
        {
            own.Font = source.Font;
        }
    }
}
