using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Track;

/// <summary>A signal light beside the track that cycles red, green and (when it has one) yellow at random intervals.</summary>
public sealed class ChangeLightFence : Component
{
    public Material? lightRed;
    public Material? lightGreen;
    public Material? lightYellow;

    /// <summary>Bounds of the random time between changes, in seconds.</summary>
    public Vector2 timeChange = new(5f, 10f);
    public bool lightRedNow = true;
    public bool lightYellowNow;
    public MeshRenderer? myMesh;

    protected override void Start()
    {
        lightRedNow = true;
        myMesh ??= GetComponent<MeshRenderer>();
        ScheduleNext();
    }

    /// <summary>The next colour of the cycle red → green → yellow → red (red → green → red without yellow).</summary>
    public void UpdateNewLight()
    {
        if (lightRedNow)
        {
            Show(lightGreen);
            lightRedNow = false;
            lightYellowNow = false;
        }
        else if (lightYellow != null)
        {
            if (lightYellowNow)
            {
                Show(lightRed);
                lightRedNow = true;
            }
            else
            {
                Show(lightYellow);
                lightYellowNow = true;
            }
        }
        else
        {
            Show(lightRed);
            lightRedNow = true;
        }

        ScheduleNext();
    }

    private void ScheduleNext() => Invoke(nameof(UpdateNewLight), Modules.lookRandom.Range(timeChange.X, timeChange.Y));

    private void Show(Material? material)
    {
        if (myMesh != null && material != null)
        {
            myMesh.Material = material;
        }
    }
}
