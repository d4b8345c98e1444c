using System.Numerics;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Frontend;

/// <summary>The turntable of a selected row's preview: turns about its own z while on, back to its rest pose when stopped.</summary>
public sealed class RotateZModels : Component
{
    /// <summary>Degrees per second.</summary>
    public float speedRotate = 100f;
    public bool startStatus;
    public Vector3 originAngle;

    public void StartRotate() => startStatus = true;

    public void StopRotate()
    {
        startStatus = false;
        Transform.EulerAngles = originAngle;
    }

    protected override void FixedUpdate()
    {
        if (startStatus)
        {
            Transform.Rotate(new Vector3(0f, 0f, speedRotate * Time.FixedDeltaTime));
        }
    }
}
