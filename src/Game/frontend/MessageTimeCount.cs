using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>The "Starting in 3, 2, 1" before a paused run goes on: a copy of the counting effect under this object.</summary>
public sealed class MessageTimeCount : Component
{
    /// <summary>The counting effect's template, given by the pause dialog.</summary>
    public GameObject? effectTimeShow;

    public Vector3 pointShow = new(0f, -35f, 0f);
    public int numberBegin = 3;
    public Label? textStartIn;

    /// <summary>The counting effect running now, if any.</summary>
    public UpdateCountTime? Running { get; private set; }

    /// <summary>Starts counting from <see cref="numberBegin"/>. An effect left from an earlier count is removed first, so only one count can end the pause.</summary>
    public void StartCount()
    {
        MessageTexts.Show(textStartIn, AllLanguages.playStartIn);
        StopRunning();
        if (effectTimeShow == null || effectTimeShow.IsDestroyed)
        {
            return;
        }

        var copy = World.Instantiate(effectTimeShow, Transform);
        copy.Transform.LocalPosition = pointShow;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.SetActive(true);
        var effect = copy.GetComponent<UpdateCountTime>();
        if (effect == null)
        {
            World.Destroy(copy);
            return;
        }

        effect.parentMe = GameObject;
        effect.timeBegin = numberBegin;
        Running = effect;
    }

    protected override void OnDisable() => StopRunning();

    private void StopRunning()
    {
        var running = Running;
        Running = null;
        if (running != null && !running.IsDestroyed && !running.GameObject.IsDestroyed)
        {
            running.GameObject.SetActive(false);
            World.Destroy(running.GameObject);
        }
    }
}
