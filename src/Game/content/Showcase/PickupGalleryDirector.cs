using Zelvorine.Engine.Core;
using Zelvorine.Game.Items;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>Sets the gallery's pick-ups spinning and opens a magnet and a jetpack timer panel.</summary>
public sealed class PickupGalleryDirector : Component
{
    public List<ItemInformation> items = new();

    protected override void Start()
    {
        foreach (var item in items)
        {
            // Live at once: the gallery has no run that would prepare them.
            item.startNow = true;
        }

        Modules.statusGame = StatusGame.play;
        Modules.timeUseMagnet = new FloatPair(20f, 20f);
        Modules.timeUseRocket = new FloatPair(8f, 8f);
        Modules.SetPanelShowItem(TypeItems.magnet, null);
        Modules.SetPanelShowItem(TypeItems.jetpack, null);
    }
}
