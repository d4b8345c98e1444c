using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Characters;

/// <summary>
/// The runner's board point and the board it carries on its back: the empty point on "root" the ridden board
/// is attached to, and a board strapped upright behind the chest that shows while the player owns boards and
/// none is being ridden.
/// </summary>
public static class CarriedBoardBuilder
{
    /// <summary>The name of the board on the runner's back.</summary>
    public const string CarriedName = "CarriedBoard";

    /// <summary>Smaller than a ridden board, so it reads as strapped on rather than worn as a cape.</summary>
    private const float CarriedScale = 0.7f;

    /// <summary>
    /// Adds the board point and the carried board to <paramref name="model"/>, a figure of <see cref="HumanoidBuilder"/>;
    /// the board is the standard one until <paramref name="hero"/> is given its own.
    /// </summary>
    public static CheckUseSkis Add(Scene scene, GameObject model, CharacterLook look, HeroController hero)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(hero);
        var root = Bone(model, HeroBones.Root);
        var chest = Bone(model, HeroBones.Chest);
        var mount = Parts.Empty(scene, HeroBones.BoardMount, Vector3.Zero, root.Transform);

        var carried = HoverboardBuilder.Build(scene, HoverboardLooks.All[0], chest.Transform);
        carried.Name = CarriedName;
        var t = carried.Transform;

        // Nose up, deck facing away from the back; a backpack pushes it further out.
        var behind = look.Has(CharacterExtras.Backpack) ? -0.38f : -0.2f;
        t.LocalPosition = new Vector3(0f, 0.12f, behind);
        t.LocalRotation = Rotation.Euler(-90f, 0f, 0f);
        t.LocalScale = new Vector3(CarriedScale, CarriedScale, CarriedScale);
        carried.SetActive(false);

        var check = model.AddComponent<CheckUseSkis>();
        check.boneControllSkis = mount;
        check.meshShowSkis = carried;
        var dress = model.AddComponent<CarriedBoardLook>();
        dress.hero = hero;
        dress.check = check;
        return check;
    }

    private static GameObject Bone(GameObject model, string name) =>
        Modules.GetChildGameObject(model, name) ?? throw new InvalidOperationException($"The figure has no bone '{name}'.");
}
