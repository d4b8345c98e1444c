using Zelvorine.Game.Frontend;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.State;

/// <summary>
/// The animated "Loading" label of the pages that wait for a server: the localized word followed by one,
/// two, three and no full stops, one second apart, the first change a quarter second after
/// <see cref="CallStart"/>. It stops while its object is hidden; the next <see cref="CallStart"/> restarts it.
/// </summary>
public sealed class TextLoading : Component
{
    public Label? textLoading;
    public string originText = "Loading";
    public int numDots;

    private static readonly string[] Dots = { string.Empty, ".", "..", "..." };
    private readonly string[] shown = new string[Dots.Length];

    protected override void Awake() => textLoading ??= GetComponent<Label>();

    public void CallStart()
    {
        originText = AllLanguages.Current(AllLanguages.topLoading);
        if (textLoading != null && !textLoading.IsDestroyed)
        {
            textLoading.Font = AllLanguages.CurrentFontA;
            textLoading.Text = originText;
        }

        for (var i = 0; i < Dots.Length; i++)
        {
            shown[i] = originText + Dots[i];
        }

        CancelInvoke(nameof(UpdateText));
        numDots = 0;
        Invoke(nameof(UpdateText), 0.25f);
    }

    public void UpdateText()
    {
        numDots = (numDots + 1) % Dots.Length;
        if (textLoading != null && !textLoading.IsDestroyed)
        {
            textLoading.Text = shown[numDots] ?? originText + Dots[numDots];
        }

        Invoke(nameof(UpdateText), 1f);
    }

    protected override void OnDisable() => CancelInvoke(nameof(UpdateText));
}
