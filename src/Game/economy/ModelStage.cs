using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Economy;

/// <summary>
/// Where the character page shows its models: each on its own spot far from the street on the hero layer, seen
/// by a camera of its own that a model view on the page draws. Copies are made of the catalogue's real models:
/// a character's figure in its menu pose (without the runner's body and controls), a board as it is.
/// </summary>
public static class ModelStage
{
    /// <summary>The first spot; each further one is a good way along, out of the other cameras' sight.</summary>
    public static readonly Vector3 Origin = new(6000f, 0f, 0f);

    public const float Spacing = 40f;

    /// <summary>A spot with its camera looking back at its centre from the front, handed to <paramref name="view"/>.</summary>
    public static GameObject Spot(World world, string name, Transform parent, int index, float height, float distance, ModelView view, float pitch = 8f)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(view);
        var spot = world.CreateObject(name, parent);
        spot.Transform.Position = Origin + new Vector3(index * Spacing, 0f, 0f);
        var eye = world.CreateObject("Camera", spot.Transform);
        eye.Transform.LocalPosition = new Vector3(0f, height, distance);
        eye.Transform.LocalRotation = Rotation.Euler(pitch, 180f, 0f);
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 34f;
        camera.FarClip = distance + 6f;
        camera.CullingMask = Layers.GetMask("MCG-Hero");
        camera.IsMain = false;
        view.Camera = camera;
        return spot;
    }

    /// <summary>A copy of the character's figure on <paramref name="spot"/>, facing the camera in its menu pose.</summary>
    public static GameObject? Figure(HeroController template, Transform spot) => Figure(template, spot, template?.aniActionMenu ?? string.Empty);

    /// <summary>A copy of the character's figure on <paramref name="spot"/>, facing the camera and playing <paramref name="clip"/>.</summary>
    public static GameObject? Figure(HeroController template, Transform spot, string clip)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(spot);
        var player = template.GameObject.GetComponentInChildren<AnimationPlayer>(includeInactive: true);
        if (player == null)
        {
            return null;
        }

        var copy = template.World.Instantiate(player.GameObject, spot);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        // The board on the back follows the runner's own stock and choice; a figure on show carries none.
        foreach (var component in copy.Components)
        {
            if (component is Frontend.CheckUseSkis or Content.Characters.CarriedBoardLook)
            {
                component.Enabled = false;
            }
        }

        Modules.GetChildGameObject(copy, Content.Characters.CarriedBoardBuilder.CarriedName)?.SetActive(false);
        Modules.SetLayer(copy, "MCG-Hero", true);
        copy.SetActive(true);
        var pose = copy.GetComponent<AnimationPlayer>();
        if (pose != null && clip.Length > 0)
        {
            pose.Play(clip);
        }

        return copy;
    }

    /// <summary>A copy of a board on <paramref name="spot"/>.</summary>
    public static GameObject Board(GameObject template, Transform spot)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(spot);
        var copy = template.World.Instantiate(template, spot);
        copy.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
        Modules.SetLayer(copy, "MCG-Hero", true);
        copy.SetActive(true);
        return copy;
    }
}
