using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Items;

/// <summary>
/// Pulls revealed coin groups within <see cref="radiusMagnet"/> to itself (the magnet) or to the hero (the
/// sneakers and the board, which only take the coins the hero has just jumped over in its own lane). It sits
/// on a power-up model on the hero and works while that model is shown; it looks around ten times a second.
/// </summary>
public sealed class MagnetController : Component
{
    private const float SearchInterval = 0.1f;

    private static readonly List<Collider> Found = new();

    public float radiusMagnet = 10f;

    /// <summary>Flight step per physics step handed to each coin.</summary>
    public float speedMove = 0.1f;

    /// <summary>Arrival distance handed to each coin.</summary>
    public float radiusEnd = 0.1f;

    public TypeMagnet typeMagnet = TypeMagnet.magnet;

    /// <summary>Time of the last search.</summary>
    public float oldTime;

    protected override void FixedUpdate()
    {
        var now = (float)Time.Time;
        // A small tolerance keeps five 0.02 s steps from falling a hair short of 0.1 s.
        if (now - oldTime < SearchInterval - 1e-4f)
        {
            return;
        }

        oldTime = now;
        if (!WorksNow())
        {
            return;
        }

        var hero = Modules.mainCharacter is { IsDestroyed: false } h ? h : null;
        if (typeMagnet != TypeMagnet.magnet && hero == null)
        {
            return;
        }

        World.Physics.OverlapSphere(Transform.Position, radiusMagnet, Found);
        foreach (var collider in Found)
        {
            var coin = collider.GameObject;
            var item = coin.GetComponent<ItemInformation>();
            if (item is not { typeItem: TypeItems.coin } || item.IsFlyingToMagnet || !item.IsRevealed)
            {
                continue;
            }

            if (typeMagnet == TypeMagnet.magnet)
            {
                SetupCoins(coin, GameObject);
                continue;
            }

            var heroAt = hero!.Transform.Position;
            var c = coin.Transform.Position;
            if (MathF.Abs(heroAt.X - c.X) <= 0.5f && heroAt.Y > c.Y && heroAt.Z > c.Z)
            {
                SetupCoins(coin, hero);
            }
        }

        Found.Clear();
    }

    /// <summary>Sends the coin group flying to <paramref name="target"/> with this controller's speed and arrival distance.</summary>
    public void SetupCoins(GameObject coin, GameObject target)
    {
        ArgumentNullException.ThrowIfNull(coin);
        ArgumentNullException.ThrowIfNull(target);
        var flight = coin.AddComponent<MoveToMagnet>();
        flight.myMagnet = target;
        flight.speedMove = speedMove;
        flight.radiusEnd = radiusEnd;
        flight.BeginFlight();
    }

    private bool WorksNow() => typeMagnet switch
    {
        TypeMagnet.magnet => true,
        TypeMagnet.sneaker => !Modules.useMagnet,
        _ => !Modules.useMagnet && !Modules.usePower,
    };
}
