/*
 * Each Update casts a ray down and lays a flat object just above the ground it hits. The object is
 * made from fakeShadow on the first hit and then kept in shadowShow, which Update, SetActiveShadow
 * and RemoveShadow share. Work is done only while the main game or the high score container is
 * active; the bonusEffect state or a missed ray hides the object. After RemoveShadow the next hit
 * builds a new one.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>A flat fake shadow where a ray straight down from the hero meets the ground.</summary>
public sealed class ShadowFixed : Component
{
    private const float RayLength = 50f;

    public GameObject? fakeShadow;
    public GameObject? pointRaycast;

    /// <summary>Layers the shadow may fall on.</summary>
    public int colliderAllow = Layers.GetMask("MCG-Terrain", "MCG-Barrier");

    private GameObject? shadowShow;

    public GameObject? ShadowObject => shadowShow;

    /// <summary>Where the last ray met the ground.</summary>
    public RaycastHit LastHit { get; private set; }

    public void SetActiveShadow(bool value) => shadowShow?.SetActive(value);

    public void RemoveShadow()
    {
        if (shadowShow != null)
        {
            World.Destroy(shadowShow);
            shadowShow = null;
        }
    }

    protected override void Update()
    {
        var mainGame = Modules.containMainGame;
        var highScore = Modules.containHighScore;
        var inRun = mainGame is { ActiveInHierarchy: true };
        var inHighScore = highScore is { ActiveInHierarchy: true };
        if (!inRun && !inHighScore)
        {
            // Neither container is active, so the shadow keeps the place and visibility it had.
            return;
        }

        if (Modules.statusGame == StatusGame.bonusEffect)
        {
            shadowShow?.SetActive(false);
            return;
        }

        var origin = pointRaycast != null ? pointRaycast.Transform.Position : Transform.Position;
        if (!World.Physics.Raycast(origin, -Vector3.UnitY, out var hit, RayLength, colliderAllow))
        {
            shadowShow?.SetActive(false);
            return;
        }

        // Stored before the template check, so it is kept current even with no shadow to show; a
        // miss leaves the earlier hit here.
        LastHit = hit;

        if (shadowShow == null)
        {
            if (fakeShadow == null)
            {
                return;
            }

            // The high score container wins when both are active, and the return above guarantees
            // that the chosen one is not null.
            var parent = inHighScore ? highScore!.Transform : mainGame!.Transform;
            shadowShow = World.Instantiate(fakeShadow, parent);
            shadowShow.Transform.Rotation = Quaternion.Identity;
        }
        else if (!shadowShow.ActiveSelf)
        {
            shadowShow.SetActive(true);
            return;
        }

        shadowShow.Transform.Position = new Vector3(hit.Point.X, hit.Point.Y + 0.1f, hit.Point.Z);
    }
}
