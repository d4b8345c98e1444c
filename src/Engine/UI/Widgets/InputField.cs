using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Events;
using Zelvorine.Engine.UI.Text;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>
/// A one-line text entry: a tap focuses it, typed characters (passed on by the host) go in up to
/// <see cref="CharacterLimit"/>, Enter or a tap elsewhere ends the edit. The placeholder label shows
/// while the text is empty; the text label shows the text and, while focused, a blinking caret.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    [SerializeField]
    private string text = string.Empty;

    [field: SerializeField]
    public Label? TextComponent { get; set; }

    [field: SerializeField]
    public Label? Placeholder { get; set; }

    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    [field: SerializeField]
    public int CharacterLimit { get; set; }

    /// <summary>Shows a dot for each character instead of the text (a password).</summary>
    public bool Masked { get; set; }

    [field: SerializeField]
    public List<Action<string>> OnValueChanged { get; set; } = new();

    [field: SerializeField]
    public List<Action<string>> OnEndEdit { get; set; } = new();

    public bool IsFocused { get; private set; }

    private string? shownText;
    private bool shownCaret;

    public string Text
    {
        get => text;
        set
        {
            var v = Limit(Clean(value ?? string.Empty));
            if (v == text)
            {
                return;
            }

            text = v;
            Notify(OnValueChanged, v);
        }
    }

    public void OnPointerClick(PointerEventData eventData) => ActivateInput();

    public void ActivateInput()
    {
        if (!IsInteractable() || IsFocused)
        {
            return;
        }

        var system = UISystem.Of(World);
        system.FocusedField?.DeactivateInput();
        system.FocusedField = this;
        IsFocused = true;
    }

    public void DeactivateInput()
    {
        if (!IsFocused)
        {
            return;
        }

        IsFocused = false;
        var system = UISystem.Of(World);
        if (system.FocusedField == this)
        {
            system.FocusedField = null;
        }

        Notify(OnEndEdit, text);
    }

    protected internal override void Update()
    {
        Refresh();
        if (TextComponent is { IsDestroyed: false })
        {
            // The caret blinks in real time, twice a second.
            var caret = IsFocused && ((long)(Time.UnscaledTime * 2.0) % 2 == 0);
            TextComponent.RichText = false;
            if (caret != shownCaret || !ReferenceEquals(text, shownText))
            {
                shownCaret = caret;
                shownText = text;
                var visible = Masked ? new string('\u2022', text.Length) : text;
                TextComponent.Text = caret ? visible + "|" : visible;
            }
        }

        if (Placeholder is { IsDestroyed: false })
        {
            Placeholder.Enabled = text.Length == 0 && !IsFocused;
        }
    }

    protected internal override void OnDisable()
    {
        DeactivateInput();
        base.OnDisable();
    }

    internal void Type(string typed)
    {
        if (IsFocused)
        {
            Text = text + typed;
        }
    }

    internal void Edit(EditKey key)
    {
        if (!IsFocused)
        {
            return;
        }

        if (key == EditKey.Enter)
        {
            DeactivateInput();
        }
        else if (text.Length > 0)
        {
            // Removes the last character, not half of a surrogate pair.
            var cut = text.Length - 1;
            if (cut > 0 && char.IsLowSurrogate(text[cut]) && char.IsHighSurrogate(text[cut - 1]))
            {
                cut--;
            }

            Text = text[..cut];
        }
    }

    private static string Clean(string s)
    {
        var sb = new System.Text.StringBuilder(s.Length);
        foreach (var c in s)
        {
            if (!char.IsControl(c))
            {
                sb.Append(c);
            }
        }

        return sb.ToString();
    }

    private string Limit(string s)
    {
        if (CharacterLimit <= 0 || s.Length <= CharacterLimit)
        {
            return s;
        }

        var cut = CharacterLimit;
        if (char.IsHighSurrogate(s[cut - 1]))
        {
            cut--;
        }

        return s[..cut];
    }

    private void Notify(List<Action<string>> handlers, string value)
    {
        foreach (var handler in handlers.ToArray())
        {
            handler(value);
        }
    }
}
