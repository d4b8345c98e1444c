using System.Numerics;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Content;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Items.Models;

/// <summary>
/// Builds the pool that lives on <see cref="Modules.poolOthers"/> across scene loads: the airborne coins and
/// power-ups of the flights and the pooled sparkles of coins coming into view and of pick-ups taken.
/// </summary>
public static class PickupPool
{
    public const int AirborneCoins = 36;
    public const int RevealSparkles = 12;
    public const int CoinBursts = 10;
    public const int ItemBursts = 4;

    /// <summary>Kinds of the airborne power-ups; the jetpack and the hoverbike come only on a trampoline jump.</summary>
    private static readonly TypeItems[] AirborneItems =
    {
        TypeItems.magnet, TypeItems.magnet, TypeItems.sneaker, TypeItems.sneaker, TypeItems.xpoint, TypeItems.xpoint,
        TypeItems.jetpack, TypeItems.hoverbike, TypeItems.key, TypeItems.mysteryBox, TypeItems.hoverboard,
        TypeItems.scoreBooster, TypeItems.headStart,
    };

    /// <summary>The registered pool of this world, built when there is none yet.</summary>
    public static HighItemsController Ensure(Scene scene, AudioClip? coinSound, AudioClip? itemSound)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (Modules.poolOthers is { IsDestroyed: false } existing && existing.World == scene.World
            && existing.GetComponent<HighItemsController>() is { } controller)
        {
            return controller;
        }

        return Build(scene, coinSound, itemSound);
    }

    /// <summary>Builds the pool, tuned for the city's lanes and flight height, and registers it.</summary>
    public static HighItemsController Build(Scene scene, AudioClip? coinSound, AudioClip? itemSound)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var world = scene.World;
        var pool = world.CreateObject("PoolOthers");
        world.DontDestroyOnLoad(pool);
        var controller = pool.AddComponent<HighItemsController>();
        // The trail hangs where the flying hero's body is, one lane width between its runs.
        controller.heighItems = HeroTuning.FlightHeight + PickupModels.CentreHeight;
        controller.widthLane = HeroTuning.LaneWidth;
        for (var i = 0; i < AirborneCoins; i++)
        {
            controller.listCoins.Add(Stored(PickupModels.Build(scene, TypeItems.coin, Vector3.Zero, pool.Transform, airborne: true)));
        }

        foreach (var kind in AirborneItems)
        {
            controller.listItems.Add(Stored(PickupModels.Build(scene, kind, Vector3.Zero, pool.Transform, airborne: true)));
        }

        for (var i = 0; i < RevealSparkles; i++)
        {
            controller.listParCoins.Add(PickupEffects.RevealSparkle(scene, pool.Transform));
        }

        for (var i = 0; i < CoinBursts; i++)
        {
            controller.listParEatCoins.Add(PickupEffects.CoinBurst(scene, pool.Transform, coinSound));
        }

        for (var i = 0; i < ItemBursts; i++)
        {
            controller.listParEatItems.Add(PickupEffects.ItemBurst(scene, pool.Transform, itemSound));
        }

        Modules.poolOthers = pool;
        return controller;
    }

    private static GameObject Stored(GameObject obj)
    {
        obj.SetActive(false);
        return obj;
    }
}
