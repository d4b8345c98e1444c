using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Game.Economy;
using Zelvorine.Game.Runner;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content;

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

        var catalogue = holder.AddComponent<ListCharacterUse>();
        foreach (var look in CharacterLooks.All)
        {
            var hero = CharacterBuilder.Build(scene, look, Vector3.Zero, t, active: false, name: "Hero" + look.Code);
            hero.idHero = look.Code;
            hero.costHero = look.Price;
            hero.noteHero = look.Note;
            hero.iconSale = look.Sale ?? string.Empty;
            catalogue.listHeroUse.Add(hero.GameObject);
        }

        foreach (var look in HoverboardLooks.All)
        {
            var board = HoverboardBuilder.Build(scene, look, t);
            var skis = board.AddComponent<SkisController>();
            skis.idSkis = look.Code;
            skis.costSkis = look.Price;
            skis.noteSkis = look.Note;
            skis.iconSale = look.Sale ?? string.Empty;
            catalogue.listSkisUse.Add(board);
        }

        catalogue.audioHero.AddRange(HeroVoices.All);
        // The holder waits hidden, so the catalogue is handed over now rather than when it wakes.
        catalogue.CopyToRegistry();

        page.enemyLeft = PoliceBuilder.Build(scene, Vector3.Zero, t).GameObject;
        var car = PoliceCarBuilder.Build(scene, Vector3.Zero, t);
        // Parked across the street's edge, nose toward the hero.
        car.Transform.LocalRotation = Rotation.Euler(0f, 18f, 0f);
        page.policeCar = car;
        return holder;
    }
}
