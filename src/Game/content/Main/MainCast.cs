using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.Content.Characters;
using Zelvorine.Game.Content.Police;
using Zelvorine.Game.Economy;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Main;

/// <summary>
/// The templates the main page copies for every menu: each character with its code, each board with its
/// code, the police officer and the police car. They wait under one hidden holder.
/// </summary>
public static class MainCast
{
    public static GameObject Build(Scene scene, PageMainGame page)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(page);
        var holder = Parts.Empty(scene, "Templates", Vector3.Zero);
        holder.SetActive(false);
        var t = holder.Transform;

        Modules.listHeroUse.Clear();
        foreach (var look in CharacterLooks.All)
        {
            var hero = CharacterBuilder.Build(scene, look, Vector3.Zero, t, active: false, name: "Hero" + look.Code);
            hero.idHero = look.Code;
            Modules.listHeroUse.Add(hero.GameObject);
        }

        Modules.listSkisUse.Clear();
        foreach (var look in HoverboardLooks.All)
        {
            var board = HoverboardBuilder.Build(scene, look, t);
            board.AddComponent<SkisController>().idSkis = look.Code;
            Modules.listSkisUse.Add(board);
        }

        page.enemyLeft = PoliceBuilder.Build(scene, Vector3.Zero, t).GameObject;
        var car = PoliceCarBuilder.Build(scene, Vector3.Zero, t);
        // Parked across the street's edge, nose toward the hero.
        car.Transform.LocalRotation = Rotation.Euler(0f, 18f, 0f);
        page.policeCar = car;
        return holder;
    }
}
