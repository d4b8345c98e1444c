using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Game.Items;
using Zelvorine.Game.Runner;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.State;

/// <summary>The revive for keys, and the clearing of the street around the hero that comes with it.</summary>
public static partial class Modules
{
    /// <summary>The pause dialog, registered by the page that owns it.</summary>
    public static GameObject? mesPauseGame;

    private static readonly List<Collider> ClearBuffer = new();

    /// <summary>
    /// Keys for the next revive of this run: 1, then 2, 4, 8 … A run long enough to overflow the doubling
    /// asks for the largest price instead of a negative one that would hand keys out.
    /// </summary>
    public static int RevivePrice(int revivesUsed) => revivesUsed <= 0 ? 1 : revivesUsed >= 31 ? int.MaxValue : 1 << revivesUsed;

    /// <summary>
    /// Revives the hero for keys: false and nothing changed when the player holds too few. Otherwise the
    /// keys are paid and saved, the run goes on from the hero's lane start with the street around it
    /// cleared, and the pursuer starts again far behind.
    /// </summary>
    public static bool HandleReborn()
    {
        var cost = RevivePrice(timeSaveMe);
        var hero = mainCharacter != null && !mainCharacter.IsDestroyed ? mainCharacter.GetComponent<HeroController>() : null;
        if (totalKey < cost || hero == null)
        {
            return false;
        }

        totalKey -= cost;
        SaveKey();
        ResetHeroItems(hero);
        RebornGame();
        hero.ReStart();
        PlayEffectAt(parReborn, hero.Transform.Position);
        PlayAudioClipFree(audioParReborn, false);
        ClearAround(hero.Transform.Position, rangeReborn * speedGame);
        EnemyController.FindIn(hero.World)?.ReStart(false);
        hero.statusHero = StatusHero.run;
        return true;
    }

    /// <summary>The registry's part of a revive: play again with no power-up, the pursuer far, one more revive counted.</summary>
    public static void RebornGame()
    {
        statusGame = StatusGame.play;
        speedAddMoreUse = 1f;
        ClearPowerUpFlags();
        distanceEnemy = 2;
        timeSaveMe += 1;
        panelCrackGlass?.SetActive(false);
        runGameOverEffect = false;
        getPointFirst = false;
    }

    /// <summary>
    /// Clears the street within <paramref name="radius"/> of <paramref name="center"/>: every obstacle that may
    /// be destroyed is reset and hidden, and every pick-up but the gates and the tunnel markers.
    /// </summary>
    public static void ClearAround(Vector3 center, float radius)
    {
        var physics = (mainCharacter?.World ?? world)?.Physics;
        if (physics == null || !(radius > 0f))
        {
            return;
        }

        physics.OverlapSphere(center, radius, ClearBuffer);
        foreach (var collider in ClearBuffer)
        {
            if (collider.IsDestroyed)
            {
                continue;
            }

            var barrier = collider.GameObject.GetComponent<BarrierInformation>();
            if (barrier != null)
            {
                var obstacle = barrier.parentBarrier;
                if (obstacle != null && !obstacle.IsDestroyed && !barrier.neverDestroy)
                {
                    ResetBarrier(obstacle);
                    obstacle.SetActive(false);
                }

                continue;
            }

            ClearPickUp(collider.GameObject);
        }

        ClearBuffer.Clear();
    }

    /// <summary>Shows an effect at a point from its start: it is moved there and switched on afresh.</summary>
    public static void PlayEffectAt(GameObject? effect, Vector3 position)
    {
        if (effect == null || effect.IsDestroyed)
        {
            return;
        }

        effect.Transform.Position = position;
        effect.SetActive(false);
        effect.SetActive(true);
    }

    private static void ClearPowerUpFlags()
    {
        useSkis = false;
        usePower = false;
        useMagnet = false;
        useRocket = false;
        useJumper = false;
        useXPoint = false;
        useCable = false;
        useBonus = false;
    }

    /// <summary>Takes the power-up models off the hero before a revive.</summary>
    static partial void ResetHeroItems(HeroController hero);

    /// <summary>Stops a cleared obstacle's movement and horn (its controller's reset).</summary>
    static partial void ResetBarrier(GameObject obstacle);

    /// <summary>Resets and hides a cleared pick-up, unless it is a gate or a tunnel marker, which the street still needs.</summary>
    private static void ClearPickUp(GameObject touched)
    {
        var item = touched.GetComponent<ItemInformation>();
        if (item == null || item.typeItem is TypeItems.nextGate or TypeItems.startTunner or TypeItems.endTunner)
        {
            return;
        }

        item.ResetItem();
        touched.SetActive(false);
    }
}
