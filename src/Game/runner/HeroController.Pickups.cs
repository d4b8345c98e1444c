using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Game.Items;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>
/// What touching a pick-up does: coins and items are taken with their sparkle, a trampoline or the bonus-road
/// entry stays where it is, a balloon is carried off, a gate turns the camera, tunnel markers lock and
/// unlock the head start. A coin group is taken only once it can be seen and only if no magnet is pulling it.
/// </summary>
public sealed partial class HeroController
{
    /// <summary>The balloon the hero carries, a copy of the one it touched.</summary>
    public GameObject? myHotAirBalloon;

    /// <summary>The letter and word position of the last challenge token touched.</summary>
    public string valueChallenge = string.Empty;
    public int indexChallenge = -1;

    /// <summary>Every trigger the hero enters during a run is a pick-up, a gate or a marker of the segment.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (onlyShowMenu >= 1 || other == null || other.IsDestroyed || Modules.statusGame != StatusGame.play)
        {
            return;
        }

        HandlePickUpContact(other);
    }

    /// <summary>What a touched pick-up does: collected, a flight, a balloon, a gate for the camera, a tunnel marker.</summary>
    private void HandlePickUpContact(Collider other)
    {
        var touched = other.GameObject;
        var item = touched.GetComponent<ItemInformation>();
        if (item == null)
        {
            return;
        }

        switch (item.typeItem)
        {
            case TypeItems.trampoline:
            case TypeItems.roadBonus:
                Transform.Position = touched.Transform.Position;
                break;
            case TypeItems.balloon:
                TakeBalloon(item);
                return;
            case TypeItems.challenge:
                valueChallenge = item.valueText;
                indexChallenge = item.indexText;
                break;
            case TypeItems.nextGate when item.pointFllow is { IsDestroyed: false } followPoint:
                FollowGate(touched, followPoint);
                return;
            case TypeItems.startTunner:
                Modules.SetAllowHoverbike(false);
                return;
            case TypeItems.endTunner:
                Modules.SetAllowHoverbike(true);
                return;
        }

        Collect(item);
    }

    private void Collect(ItemInformation item)
    {
        var kind = item.typeItem;
        if (kind == TypeItems.coin && (item.IsFlyingToMagnet || !item.IsRevealed))
        {
            return;
        }

        var position = item.Transform.Position;
        var effects = HighItemsController.Find();
        if (kind == TypeItems.coin)
        {
            effects?.PlayEffectEatCoins(position);
        }
        else
        {
            effects?.PlayEffectEatItems(position);
        }

        item.ResetItem();
        if (kind is not (TypeItems.trampoline or TypeItems.roadBonus))
        {
            item.GameObject.SetActive(false);
        }

        RunFunctionItem(kind, position.X, false);
    }

    /// <summary>The hero grabs a copy of the balloon, which carries it up; the one on the track is taken away.</summary>
    private void TakeBalloon(ItemInformation item)
    {
        var touched = item.GameObject;
        Transform.Position = touched.Transform.Position;
        if (myHotAirBalloon is { IsDestroyed: false } carried)
        {
            carried.SetActive(false);
            carried.Transform.SetParent(null, true);
            World.Destroy(carried);
        }

        var copy = World.Instantiate(touched, Transform, worldPositionStays: true);
        foreach (var c in copy.Components)
        {
            if (c is Collider collider)
            {
                collider.Enabled = false;
            }
        }

        // The copy is scenery on the hero now, not a pick-up that counts or spins again.
        copy.GetComponent<ItemInformation>()?.ResetItem();
        myHotAirBalloon = copy;
        item.ResetItem();
        touched.SetActive(false);
        RunFunctionItem(TypeItems.balloon, touched.Transform.Position.X, false);
    }
}
