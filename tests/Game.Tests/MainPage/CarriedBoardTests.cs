/*
 * Starts the main game through MainGameDriver and checks what the runner shows in the menu and in
 * a run. The first test goes from menu to run to riding, as the board on the back may show only in
 * the middle stage, and only if a board is owned. The second follows the objects in listObjectHide
 * through the start of a run.
 */
using Zelvorine.Game.Content.Characters;
using Zelvorine.Game.Economy;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>The board on the runner's back and the menu-only objects, from the menu into a run.</summary>
public sealed class CarriedBoardTests
{
    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void TheRunnerCarriesItsChosenBoardOnlyWhileItOwnsOneAndIsNotRidingIt(int boards, bool carriedInRun)
    {
        using var main = new MainGameDriver(afterLoad: _ =>
        {
            Modules.totalSkis = boards;
            Modules.codeSkisUse = "004";
        });
        var hero = main.Hero!;
        var carried = Modules.GetChildGameObject(hero.GameObject, CarriedBoardBuilder.CarriedName)!;
        Assert.Equal("004", carried.GetComponent<SkisController>()?.idSkis);

        // In the menu it stands on its board, so it carries none.
        Assert.Equal(HeroBones.BoardMount, Modules.GetChildGameObject(hero.GameObject, "Skis")!.Transform.Parent!.GameObject.Name);
        Assert.False(carried.ActiveSelf);

        main.StartRunWithoutGuide();
        Assert.Equal(carriedInRun, carried.ActiveSelf);
        // Without a board there is nothing to ride, so the riding stage is left out.
        if (boards == 0)
        {
            return;
        }

        hero.UseSkis();
        main.Game.Seconds(0.1f);
        Assert.True(Modules.useSkis);
        Assert.Equal(HeroBones.BoardMount, Modules.GetChildGameObject(hero.GameObject, "Skis")!.Transform.Parent!.GameObject.Name);
        Assert.False(carried.ActiveSelf);
    }

    [Fact]
    public void TheStartOfARunHidesWhatOnlyTheMenuPoseShowsAndNothingElse()
    {
        using var main = new MainGameDriver();
        var hero = main.Hero!;
        var menuOnly = main.World.CreateObject("MenuProp", hero.Transform);
        var kept = main.World.CreateObject("KeptProp", hero.Transform);
        var gone = main.World.CreateObject("GoneProp", hero.Transform);
        hero.listObjectHide.Add(menuOnly);
        hero.listObjectHide.Add(gone);
        // The destroyed object stays in listObjectHide, so the start of the run has to get past an
        // entry that no longer exists.
        main.World.Destroy(gone);
        main.Game.Frames(1);

        Assert.True(menuOnly.ActiveSelf);
        main.StartRunWithoutGuide();

        Assert.False(menuOnly.ActiveSelf);
        // This one was never added to the list, so being a child of the runner must not be enough
        // to hide it.
        Assert.True(kept.ActiveSelf);
        Assert.True(hero.GameObject.ActiveInHierarchy);
    }
}
