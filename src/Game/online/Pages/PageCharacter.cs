using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Game.Online.Pages;

/// <summary>The chosen character as the pages after a run show it: a menu copy, without physics, playing one looping clip.</summary>
internal static class PageCharacter
{
    /// <summary>The character the player has chosen, or null when none in the list has that code.</summary>
    public static GameObject? ChosenTemplate()
    {
        foreach (var candidate in Modules.listHeroUse)
        {
            if (candidate != null && !candidate.IsDestroyed && candidate.GetComponent<HeroController>()?.idHero == Modules.codeHeroUse)
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>A copy of the chosen character under <paramref name="parent"/>, set up as a menu model and playing the clip its role names.</summary>
    public static GameObject? Create(World world, Transform parent, Vector3 position, Quaternion rotation, int menuLevel, Func<HeroController, string> clip)
    {
        var template = ChosenTemplate();
        if (template == null)
        {
            return null;
        }

        var copy = world.Instantiate(template, parent);
        copy.Name = "PageHero";
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.SetActive(true);
        var hero = copy.GetComponent<HeroController>();
        if (hero != null)
        {
            hero.SetupShowMenu(menuLevel);
            Play(hero, clip(hero));
        }

        return copy;
    }

    /// <summary>Removes a copy from an earlier visit together with its shadow.</summary>
    public static void Remove(World world, GameObject? copy)
    {
        if (copy == null || copy.IsDestroyed)
        {
            return;
        }

        copy.GetComponent<ShadowFixed>()?.RemoveShadow();
        copy.SetActive(false);
        world.Destroy(copy);
    }

    private static void Play(HeroController hero, string clip)
    {
        var player = hero.aniHero;
        var state = player?[clip];
        if (player == null || state == null)
        {
            return;
        }

        state.Speed = 1f;
        state.WrapMode = WrapMode.Loop;
        state.Time = 0f;
        player.Play(clip);
    }
}
