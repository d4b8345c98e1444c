/*
 * Builds each of the seven characters in the pose gallery scene and follows two boards through a
 * ride: the one carried on the back and the one ridden. The ridden copy is attached under the
 * board mount and removed again by its name "Skis". The carried board is only read here, so its
 * hiding and return must come from the frames that run after each change.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Content.Characters;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Runner;

/// <summary>Every character's board point and the board on its back.</summary>
public sealed class CharacterBoardTests
{
    private readonly GameWorld game = new();
    private readonly Scene scene;

    public CharacterBoardTests()
    {
        scene = game.Load(PoseGalleryScene.Name);
    }

    public static TheoryData<string> CharacterCodes() => new() { "001", "002", "003", "004", "005", "006", "007" };

    [Theory]
    [MemberData(nameof(CharacterCodes))]
    public void EveryCharacterRidesFromAnEmptyBoardPointAndCarriesABoardOnItsBackUntilThen(string code)
    {
        Modules.totalSkis = 1;
        var at = new Vector3(30f, 0f, 0f);
        var hero = CharacterBuilder.Build(scene, CharacterLooks.Find(code)!, at);
        // The mount hangs directly under the root bone and starts with no children, so a board
        // found there later can only be the one attached below.
        var mount = Modules.GetChildGameObject(hero.GameObject, HeroBones.BoardMount)!;
        var carried = Modules.GetChildGameObject(hero.GameObject, CarriedBoardBuilder.CarriedName)!;
        Assert.Equal(HeroBones.Root, mount.Transform.Parent!.GameObject.Name);
        Assert.Equal(0, mount.Transform.ChildCount);
        // The carried board is not the ridden one, which the power-ups find and remove by name.
        Assert.Null(Modules.GetChildGameObject(hero.GameObject, "Skis"));

        game.Seconds(0.1f);
        Assert.True(carried.ActiveSelf, $"character {code} carries no board");
        // The hero stands at x = 30, so subtracting that point leaves an offset from his feet:
        // negative z is behind him.
        var back = carried.Transform.Position - at;
        Assert.True(back.Z < -0.1f && back.Y is > 1f and < 1.7f, $"character {code} carries its board at {back}");

        var template = HoverboardBuilder.Build(scene, HoverboardLooks.All[3], null);
        var ridden = Modules.SetModelUseItem(hero.Transform, code, template, "Skis", true)!;
        game.Seconds(0.1f);

        Assert.Same(mount.Transform, ridden.Transform.Parent);
        Assert.False(carried.ActiveSelf, $"character {code} carries a board while riding one");
        // Removal goes by the name given when the board was attached, so both strings must stay
        // the same.
        Modules.RemoveModelUseItem(hero.Transform, "Skis");
        game.Seconds(0.1f);
        Assert.True(carried.ActiveSelf, $"character {code} lost its carried board after riding");
    }
}
