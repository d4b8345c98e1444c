/*
 * Sets up a small world for interface tests and plays the part of player and clock. Tests add
 * widgets under the canvas, run a frame so they are laid out, then touch them in screen
 * coordinates with y upwards. Nothing advances by itself: input is set first and a following
 * World.Step processes it.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Engine.Tests.UI;

/// <summary>A world with one canvas on a screen of a given size, and helpers to build widgets and touch them.</summary>
internal sealed class UiFixture
{
    public UiFixture(int width = 480, int height = 800)
    {
        // Exceptions from components are to be rethrown, so a failing widget fails the test
        // instead of only leaving a log entry.
        World = new World(new WorldOptions { Log = new MemoryLog(), RethrowComponentExceptions = true });
        World.Input.ScreenWidth = width;
        World.Input.ScreenHeight = height;
        Canvas = World.CreateObject("Canvas").AddComponent<Canvas>();
    }

    public World World { get; }

    public Canvas Canvas { get; }

    public UIRect Rect(string name, Transform? parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        // Without a parent the widget goes directly under the canvas.
        var obj = World.CreateObject(name, parent ?? Canvas.Transform);
        return obj.AddComponent<UIRect>().Place(anchorMin, anchorMax, pivot, position, size);
    }

    public UIRect Centered(string name, Transform? parent, Vector2 position, Vector2 size)
        => Rect(name, parent, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), position, size);

    public UIRect FullScreen(string name, Transform? parent = null)
    {
        var obj = World.CreateObject(name, parent ?? Canvas.Transform);
        return obj.AddComponent<UIRect>().Stretch();
    }

    public Button AddButton(UIRect rect, Action onClick)
    {
        rect.GameObject.AddComponent<Picture>();
        var button = rect.GameObject.AddComponent<Button>();
        button.OnClick.Add(onClick);
        return button;
    }

    public void Frame(float seconds = 1f / 60f) => World.Step(seconds);

    public void Frames(int count, float seconds = 1f / 60f)
    {
        for (var i = 0; i < count; i++)
        {
            World.Step(seconds);
        }
    }

    /// <summary>A tap: down on one frame, up on the next.</summary>
    public void Tap(Vector2 screen, int finger = 0)
    {
        World.Input.FingerDown(finger, screen);
        Frame();
        World.Input.FingerUp(finger, screen);
        Frame();
        // An extra frame after the release lets its effects settle before the test looks.
        Frame();
    }

    /// <summary>Down, a move in <paramref name="steps"/> equal parts over as many frames, then up.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps, bool release = true, int finger = 0)
    {
        World.Input.FingerDown(finger, from);
        Frame();
        // Each position gets a frame of its own: from 300 to 400 in two steps the finger is seen
        // at 350 and 400. The cast keeps the division from being cut to whole numbers.
        for (var i = 1; i <= steps; i++)
        {
            World.Input.FingerMove(finger, Vector2.Lerp(from, to, i / (float)steps));
            Frame();
        }

        // Without a release the finger stays down, and the test must lift it itself.
        if (release)
        {
            World.Input.FingerUp(finger, to);
            Frame();
        }
    }
}
