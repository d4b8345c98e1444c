using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Dialogs;

namespace Zelvorine.Engine.UI.Events;

/// <summary>
/// Turns this frame's touches into widget events before the game's own frame code runs: a press goes
/// to the top-most widget under the finger (or the first object above it that handles presses), a
/// move past <see cref="DragThreshold"/> starts a drag on the first object that drags, a release over
/// the pressed object is a click. Game code may still read the raw touches; this does not consume them.
/// The back and confirm keys go first to the top-most shown <see cref="BackKeyLayer"/>, which takes them.
/// </summary>
[ExecutionOrder(-1000)]
public sealed class UIEventSystem : Component
{
    private readonly Dictionary<int, PointerState> pointers = new();
    private readonly List<int> finished = new();
    private readonly UIDrawList drawList = new();

    /// <summary>Pixels a finger must travel from its press before it drags.</summary>
    [field: SerializeField]
    public float DragThreshold { get; set; } = 10f;

    private long builtFrame = -1;
    private int builtWidth = -1;
    private int builtHeight = -1;

    /// <summary>The widgets in drawing order, as touches saw them this frame (built when first needed in a frame without touches).</summary>
    public UIDrawList DrawList
    {
        get
        {
            EnsureBuilt();
            return drawList;
        }
    }

    /// <summary>Whether a finger that is down is over a widget that takes touches (so game code can ignore it).</summary>
    public bool IsPointerOverWidget(int fingerId) => pointers.TryGetValue(fingerId, out var p) && p.Data.PointerCurrentRaycast != null;

    /// <summary>The top-most widget under a screen point (pixels, y up), as of this frame.</summary>
    public GameObject? Raycast(Vector2 screenPoint) => DrawList.HitTest(screenPoint)?.GameObject;

    protected internal override void Awake()
    {
        var system = UISystem.Of(World);
        if (system.EventSystem is { IsDestroyed: false } other && other != this)
        {
            World.Log.Warn("A second UI event system was made; the first one keeps handling touches.");
            Enabled = false;
            return;
        }

        system.EventSystem = this;
    }

    protected internal override void OnDestroy()
    {
        var system = UISystem.Of(World);
        if (system.EventSystem == this)
        {
            system.EventSystem = null;
        }
    }

    protected internal override void Update()
    {
        var system = UISystem.Of(World);
        system.RouteBackKey();
        system.RouteConfirmKey();
        var input = World.Input;
        // Walking every widget costs more than the rest of the frame's interface work together, and
        // only touches need it: a frame without a finger on the screen builds the list only if asked.
        if (input.TouchCount > 0 || pointers.Count > 0 || input.ScreenWidth != builtWidth || input.ScreenHeight != builtHeight)
        {
            Build();
        }

        DeliverTyping();

        finished.Clear();
        foreach (var id in pointers.Keys)
        {
            if (!HasTouch(input, id))
            {
                finished.Add(id);
            }
        }

        foreach (var id in finished)
        {
            Release(pointers[id], pointers[id].Data.Position, canceled: true);
            pointers.Remove(id);
        }

        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    if (pointers.Remove(touch.FingerId, out var stale))
                    {
                        Release(stale, stale.Data.Position, canceled: true);
                    }

                    pointers[touch.FingerId] = Press(touch);
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary when pointers.TryGetValue(touch.FingerId, out var held):
                    Move(held, touch);
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled when pointers.Remove(touch.FingerId, out var lifted):
                    Release(lifted, touch.Position, touch.Phase == TouchPhase.Canceled);
                    break;
            }
        }
    }

    private void EnsureBuilt()
    {
        if (builtFrame != World.Time.FrameCount)
        {
            Build();
        }
    }

    private void Build()
    {
        var input = World.Input;
        drawList.Build(World, input.ScreenWidth, input.ScreenHeight);
        builtFrame = World.Time.FrameCount;
        builtWidth = input.ScreenWidth;
        builtHeight = input.ScreenHeight;
    }

    private static bool HasTouch(InputState input, int fingerId)
    {
        for (var i = 0; i < input.TouchCount; i++)
        {
            if (input.GetTouch(i).FingerId == fingerId)
            {
                return true;
            }
        }

        return false;
    }

    private PointerState Press(Touch touch)
    {
        var hit = Raycast(touch.Position);
        var data = new PointerEventData
        {
            PointerId = touch.FingerId,
            Position = touch.Position,
            PressPosition = touch.Position,
            PressTime = World.Time.UnscaledTime,
            PointerCurrentRaycast = hit,
            EligibleForClick = true,
        };

        var focused = UISystem.Of(World).FocusedField;
        if (focused != null && (hit == null || !hit.Transform.IsChildOf(focused.Transform)))
        {
            focused.DeactivateInput();
        }

        var down = FindHandler<IPointerDownHandler>(hit);
        Execute<IPointerDownHandler>(down, data, static (h, d) => h.OnPointerDown(d));
        data.PointerPress = down ?? FindHandler<IPointerClickHandler>(hit);
        data.PointerDrag = FindHandler<IDragHandler>(hit);
        Execute<IInitializePotentialDragHandler>(data.PointerDrag, data, static (h, d) => h.OnInitializePotentialDrag(d));
        return new PointerState(data, down ?? data.PointerPress);
    }

    private void Move(PointerState state, Touch touch)
    {
        var data = state.Data;
        data.Delta = touch.Position - data.Position;
        data.Position = touch.Position;
        if (data.Delta != Vector2.Zero)
        {
            data.PointerCurrentRaycast = Raycast(touch.Position);
        }

        var drag = data.PointerDrag;
        if (drag != null && data.Delta != Vector2.Zero)
        {
            if (!data.Dragging && Vector2.Distance(data.Position, data.PressPosition) >= DragThreshold)
            {
                Execute<IBeginDragHandler>(drag, data, static (h, d) => h.OnBeginDrag(d));
                data.Dragging = true;
                if (data.PointerPress != null && data.PointerPress != drag)
                {
                    // The drag takes the finger over: the pressed button lets go without a click.
                    Execute<IPointerUpHandler>(data.PointerPress, data, static (h, d) => h.OnPointerUp(d));
                    data.EligibleForClick = false;
                    data.PointerPress = null;
                }
            }

            if (data.Dragging)
            {
                Execute<IDragHandler>(drag, data, static (h, d) => h.OnDrag(d));
            }
        }

        Execute<IPointerHoldHandler>(state.Holder, data, static (h, d) => h.OnPointerHold(d));
    }

    private void Release(PointerState state, Vector2 position, bool canceled)
    {
        var data = state.Data;
        data.Delta = position - data.Position;
        data.Position = position;
        data.PointerCurrentRaycast = Raycast(position);
        var press = data.PointerPress;
        Execute<IPointerUpHandler>(press, data, static (h, d) => h.OnPointerUp(d));
        if (!canceled && press != null && data.EligibleForClick && FindHandler<IPointerClickHandler>(data.PointerCurrentRaycast) == press)
        {
            Execute<IPointerClickHandler>(press, data, static (h, d) => h.OnPointerClick(d));
        }

        if (data.Dragging)
        {
            Execute<IEndDragHandler>(data.PointerDrag, data, static (h, d) => h.OnEndDrag(d));
        }

        data.Dragging = false;
        data.PointerPress = null;
        data.PointerDrag = null;
    }

    private void DeliverTyping()
    {
        var system = UISystem.Of(World);
        var field = system.FocusedField;
        while (system.TryTakeTyped(out var text))
        {
            field?.Type(text);
        }

        while (system.TryTakeEditKey(out var key))
        {
            field?.Edit(key);
        }
    }

    /// <summary>The object itself or the nearest one above it with an active handler of that kind.</summary>
    internal static GameObject? FindHandler<T>(GameObject? start)
        where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsActiveAndEnabled)
                {
                    return t.GameObject;
                }
            }
        }

        return null;
    }

    private void Execute<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call)
        where T : class
    {
        if (target == null || target.IsDestroyed)
        {
            return;
        }

        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && components[i].IsActiveAndEnabled)
            {
                try
                {
                    call(handler, data);
                }
#pragma warning disable CA1031 // A faulty handler is logged; the other widgets still get their events.
                catch (Exception e)
#pragma warning restore CA1031
                {
                    World.Log.Error($"{components[i].GetType().Name} on '{target.Name}' failed on a touch: {e}");
                    if (World.RethrowComponentExceptions)
                    {
                        throw;
                    }
                }
            }
        }
    }
}
