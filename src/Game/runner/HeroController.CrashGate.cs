using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>
/// The gate the camera looks at for a moment, once the hero has touched it. The gate is lifted out of
/// its segment so it stays put while the street runs on; when the camera comes back to the hero the gate
/// goes back into its segment at its own place, because the segment is pooled and will be laid again with it.
/// </summary>
public sealed partial class HeroController
{
    private const float GateFollowSeconds = 2f;
    private const float GateCameraLag = 0.5f;

    private GameObject? itemCamera;
    private Transform? gateParent;
    private Vector3 gateLocalPosition;
    private Quaternion gateLocalRotation;
    private Vector3 gateLocalScale;
    private int gateSiblingIndex;

    /// <summary>The gate object the camera follows now, if any.</summary>
    public GameObject? ItemCamera => itemCamera;

    /// <summary>
    /// The camera follows <paramref name="followPoint"/> of a gate for two seconds, then comes back to the hero.
    /// A second gate within those seconds first sends the earlier one home and gets its own two seconds.
    /// </summary>
    public void FollowGate(GameObject gate, GameObject followPoint)
    {
        ArgumentNullException.ThrowIfNull(gate);
        ArgumentNullException.ThrowIfNull(followPoint);
        if (gate.IsDestroyed || ReferenceEquals(gate, itemCamera))
        {
            return;
        }

        CancelInvoke(nameof(SetBackObjectFollow));
        ReturnGate();

        var t = gate.Transform;
        itemCamera = gate;
        gateParent = t.Parent;
        gateLocalPosition = t.LocalPosition;
        gateLocalRotation = t.LocalRotation;
        gateLocalScale = t.LocalScale;
        gateSiblingIndex = t.GetSiblingIndex();
        t.SetParent(null, true);

        if (cameraController != null)
        {
            cameraController.SetObjectFollow(followPoint);
            cameraController.timeFollow = GateCameraLag;
        }

        Invoke(nameof(SetBackObjectFollow), GateFollowSeconds);
    }

    /// <summary>The camera follows the hero again with its usual lag, and a followed gate goes back into its segment.</summary>
    public void SetBackObjectFollow()
    {
        if (cameraController != null)
        {
            cameraController.ResetTimeFollow();
            cameraController.SetObjectFollow(Modules.mainCharacter);
        }

        ReturnGate();
    }

    /// <summary>Puts the followed gate back where it was in its segment; one whose segment is gone is destroyed.</summary>
    private void ReturnGate()
    {
        var gate = itemCamera;
        var parent = gateParent;
        itemCamera = null;
        gateParent = null;
        if (gate == null || gate.IsDestroyed)
        {
            return;
        }

        if (parent == null || parent.GameObject.IsDestroyed)
        {
            World.Destroy(gate);
            return;
        }

        var t = gate.Transform;
        t.SetParent(parent, false);
        t.LocalPosition = gateLocalPosition;
        t.LocalRotation = gateLocalRotation;
        t.LocalScale = gateLocalScale;
        t.SetSiblingIndex(gateSiblingIndex);
    }
}
