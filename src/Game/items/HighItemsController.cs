using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Items;

/// <summary>
/// The pool of things that are not part of a segment: the coin trails and power-ups laid high in the air
/// while the hero flies, and the pick-up sparkles. It lives on <see cref="Modules.poolOthers"/>, across
/// scene loads. Every effect is pooled; when all copies of one are busy the effect is skipped.
/// </summary>
public sealed partial class HighItemsController : Component
{
    /// <summary>Height of airborne pick-ups.</summary>
    public float heighItems = 27f;

    /// <summary>How far ahead airborne pick-ups appear.</summary>
    public float farMaxItems = 50f;

    /// <summary>Fewest and most coins in one lane run (the most is never reached).</summary>
    public FloatPair rangeChange = new(15, 30);

    /// <summary>Chance in percent of power-ups in the middle of a lane run.</summary>
    public int percentItems = 5;

    public List<GameObject> listCoins = new();
    public List<GameObject> listItems = new();

    /// <summary>Sparkles of coins being revealed, of coins taken and of other pick-ups taken.</summary>
    public List<GameObject> listParCoins = new();
    public List<GameObject> listParEatCoins = new();
    public List<GameObject> listParEatItems = new();

    /// <summary>The airborne pool has been cleared since the last flight.</summary>
    public bool lockAllItem = true;
    public int oldIndexCoins;
    public int runCoinLane;
    public int totalCoinLane = 15;

    /// <summary>Lane of the current run, −1, 0 or +1, and of the coin before.</summary>
    public int indexLane;
    public int oldLane;

    /// <summary>Spacing of airborne coins along the track.</summary>
    public float distance = 5f;

    /// <summary>Distance between lane centres.</summary>
    public float widthLane = 5f;

    /// <summary>The controller on the registered pool object, if there is one.</summary>
    public static HighItemsController? Find() =>
        Modules.poolOthers is { IsDestroyed: false } pool ? pool.GetComponent<HighItemsController>() : null;

    /// <summary>Hides every airborne coin and power-up and takes them back from the track into the pool.</summary>
    public void ResetAllItems()
    {
        HomeAll(listCoins);
        HomeAll(listItems);

        // The reveal sparkles hang on the coins they lit; back in the pool they outlive any scene change.
        foreach (var obj in listParCoins)
        {
            if (obj is { IsDestroyed: false } && obj.GetComponent<ParticleEffect>() is { IsPlaying: false } && obj.Transform.Parent != Transform)
            {
                obj.Transform.SetParent(Transform, false);
            }
        }
    }

    /// <summary>Sparkles on a coin group that has just come into view.</summary>
    public void PlayEffectCoin(GameObject? target)
    {
        if (target == null || target.IsDestroyed)
        {
            return;
        }

        var effect = FirstIdle(listParCoins);
        if (effect == null)
        {
            return;
        }

        effect.GameObject.Transform.SetParent(target.Transform, false);
        effect.GameObject.Transform.LocalPosition = Vector3.Zero;
        effect.Play(false);
    }

    /// <summary>The burst and rising coin sound of a coin taken at <paramref name="position"/>.</summary>
    public void PlayEffectEatCoins(Vector3 position) => PlayAt(listParEatCoins, position, true);

    /// <summary>The burst and sound of any other pick-up taken at <paramref name="position"/>.</summary>
    public void PlayEffectEatItems(Vector3 position) => PlayAt(listParEatItems, position, false);

    private static void PlayAt(List<GameObject> pool, Vector3 position, bool typeCoin)
    {
        var effect = FirstIdle(pool);
        if (effect == null)
        {
            return;
        }

        effect.GameObject.Transform.Position = position;
        effect.Play(typeCoin);
    }

    private static ParticleEffect? FirstIdle(List<GameObject> pool)
    {
        foreach (var obj in pool)
        {
            if (obj == null || obj.IsDestroyed)
            {
                continue;
            }

            var effect = obj.GetComponent<ParticleEffect>();
            if (effect != null && !effect.IsPlaying)
            {
                return effect;
            }
        }

        return null;
    }

    private void HomeAll(List<GameObject> pool)
    {
        foreach (var obj in pool)
        {
            if (obj == null || obj.IsDestroyed)
            {
                continue;
            }

            obj.SetActive(false);
            if (obj.Transform.Parent != Transform)
            {
                obj.Transform.SetParent(Transform, false);
            }
        }
    }
}
