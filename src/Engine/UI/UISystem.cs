using System.Runtime.CompilerServices;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Bodies;
using Zelvorine.Engine.UI.Events;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Engine.UI.Dialogs;

namespace Zelvorine.Engine.UI;

/// <summary>
/// The user interface's shared state in one world: its canvases, the text measurer the host
/// provides, the button-sound hook, the focused text field and the characters typed for it.
/// </summary>
public sealed class UISystem
{
    private static readonly ConditionalWeakTable<World, UISystem> Systems = new();

    private readonly List<Canvas> canvases = new();
    private readonly Queue<string> typed = new();
    private readonly Queue<EditKey> editKeys = new();
    private readonly List<BackKeyLayer> backLayers = new();

    private UISystem(World world)
    {
        World = world;
        world.SceneLoaded += _ => EnsureEventSystem();
    }

    public World World { get; }

    /// <summary>Measures glyphs; the desktop sets one that reads the font files.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = ApproximateTextMeasurer.Instance;

    /// <summary>Plays the button sound: called when a dialog opens and when a button with a click sound is clicked.</summary>
    public Action? ButtonSound { get; set; }

    public IReadOnlyList<Canvas> Canvases => canvases;

    internal List<UIBody2D> Bodies { get; } = new();

    public UIEventSystem? EventSystem { get; internal set; }

    /// <summary>The text field that receives typed characters, or null.</summary>
    public InputField? FocusedField { get; internal set; }

    public static UISystem Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Systems.GetValue(world, static w => new UISystem(w));
    }

    // ---- host side ----

    /// <summary>Characters typed on the keyboard since the last frame.</summary>
    public void TypeText(string text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            typed.Enqueue(text);
        }
    }

    public void PressEditKey(EditKey key) => editKeys.Enqueue(key);

    internal bool TryTakeTyped(out string text) => typed.TryDequeue(out text!);

    internal bool TryTakeEditKey(out EditKey key) => editKeys.TryDequeue(out key);

    /// <summary>The shown layers that take the back key, the last shown on top.</summary>
    public IReadOnlyList<BackKeyLayer> BackLayers => backLayers;

    internal void AddBackLayer(BackKeyLayer layer)
    {
        backLayers.Remove(layer);
        backLayers.Add(layer);
        EnsureEventSystem(always: true);
    }

    internal void RemoveBackLayer(BackKeyLayer layer) => backLayers.Remove(layer);

    /// <summary>
    /// Gives this frame's back key to the top-most shown layer that is not closing, and takes it from
    /// everyone else; with no such layer the key stays for the game's own frame code.
    /// </summary>
    internal void RouteBackKey()
    {
        var input = World.Input;
        if (!input.BackPressed || TopLayer() is not { } layer)
        {
            return;
        }

        input.TakeBack();
        layer.Back?.Invoke();
    }

    /// <summary>
    /// Gives this frame's confirm key to the same top-most layer as the back key. A layer shown in this
    /// very frame takes the key without acting on it.
    /// </summary>
    internal void RouteConfirmKey()
    {
        var input = World.Input;
        if (!input.ConfirmPressed || TopLayer() is not { } layer)
        {
            return;
        }

        input.TakeConfirm();
        if (layer.ShownFrame != World.Time.FrameCount)
        {
            layer.Confirm?.Invoke();
        }
    }

    private BackKeyLayer? TopLayer()
    {
        for (var i = backLayers.Count - 1; i >= 0; i--)
        {
            if (backLayers[i].TakesBackKey)
            {
                return backLayers[i];
            }
        }

        return null;
    }

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
        }

        EnsureEventSystem();
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Touches reach widgets only through an event system: one is made when the first canvas appears.</summary>
    private void EnsureEventSystem(bool always = false)
    {
        if ((canvases.Count == 0 && !always) || EventSystem is { IsDestroyed: false })
        {
            return;
        }

        var obj = World.CreateObject("EventSystem");
        EventSystem = obj.AddComponent<UIEventSystem>();
    }
}
