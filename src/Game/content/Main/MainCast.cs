using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.Content.Characters;
using Zelvorine.Game.Content.Police;
using Zelvorine.Game.Content.Sounds;
using Zelvorine.Game.Economy;
using Zelvorine.Game.Frontend;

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

        page.riddenBoard = RiddenBoard(scene, catalogue, t);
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

    /// <summary>
    /// The board the runner rides and carries: placed on every character's board point like any board, and
    /// dressed as whichever board of the catalogue is chosen when it wakes.
    /// </summary>
    private static GameObject RiddenBoard(Scene scene, ListCharacterUse catalogue, Transform holder)
    {
        var board = Parts.Empty(scene, "RiddenBoard", Vector3.Zero, holder);
        var setup = board.AddComponent<Items.ItemAddHero>();
        foreach (var character in CharacterLooks.All)
        {
            setup.setupItem.Add(new Items.SetupItemBody { codeBody = character.Code, nameBoneAdd = HeroBones.BoardMount, localScale = Vector3.One });
        }

        board.AddComponent<SkisController>();
        var change = board.AddComponent<ChangeMeshHoverboard>();
        for (var i = 0; i < catalogue.listSkisUse.Count; i++)
        {
            var template = catalogue.listSkisUse[i];
            var look = HoverboardLooks.All[i];
            change.listHoverboard.Add(new SetupMeshHoverboard { id = look.Code, mesh = template, material = look.Deck });
        }

        change.Dress();
        return board;
    }
}
