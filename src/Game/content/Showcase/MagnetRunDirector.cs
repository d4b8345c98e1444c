using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Game.Items.Models;
using Zelvorine.Game.Items;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// Once the run is under way, gives the hero a magnet in its hand for the whole run, with its timer panel
/// and a multiplier panel beside it: for watching coins fly in.
/// </summary>
public sealed class MagnetRunDirector : Component
{
    public float radiusMagnet = 10f;
    public float speedMove = 0.5f;

    private GameObject? magnet;

    protected override void Update()
    {
        if (Modules.statusGame != StatusGame.play || Modules.mainCharacter is not { IsDestroyed: false } hero)
        {
            return;
        }

        if (magnet is { IsDestroyed: false } && magnet.Transform.Parent == hero.Transform)
        {
            return;
        }

        magnet = PickupModels.Build(World.ActiveScene, TypeItems.magnet, new Vector3(0.6f, 1.3f, 0.3f), hero.Transform);
        magnet.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        Destroy(magnet.GetComponent<BoxCollider>());
        Destroy(magnet.GetComponent<ItemInformation>());
        var pull = magnet.AddComponent<MagnetController>();
        pull.radiusMagnet = radiusMagnet;
        pull.speedMove = speedMove;
        pull.radiusEnd = 0.5f;
        Modules.useMagnet = true;
        Modules.timeUseMagnet = new FloatPair(60f, 60f);
        Modules.timeUseXPoint = new FloatPair(30f, 30f);
        Modules.SetPanelShowItem(TypeItems.magnet, null);
        Modules.SetPanelShowItem(TypeItems.xpoint, null);
    }

    private void Destroy(Component? component)
    {
        if (component != null)
        {
            World.DestroyComponent(component);
        }
    }
}
