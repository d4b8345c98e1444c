using System.Globalization;
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;

namespace Zelvorine.Game.State;

/// <summary>
/// The power-up timer panels and the floating "+N" label: how long a power-up lasts with its upgrades,
/// where its panel goes in the two columns, and the short-lived label of a growing multiplier.
/// </summary>
public static partial class Modules
{
    /// <summary>Templates of a timer panel for the left (even slots) and the right (odd slots) column.</summary>
    public static GameObject? panelShowEatItemsLeft;
    public static GameObject? panelShowEatItemsRight;

    /// <summary>Height of one row of timer panels, and where each column starts across the container.</summary>
    public const float PanelRowHeight = 60f;
    public const float PanelLeftX = -490f;
    public const float PanelRightX = 250f;

    /// <summary>Shortest and longest duration in seconds of a power-up, its upgrades included.</summary>
    public static FloatPair GetTimeItemUse(TypeItems codeItem)
    {
        var (range, level) = codeItem switch
        {
            TypeItems.sneaker => (timeUsePower, levelUpgradePower),
            TypeItems.magnet => (timeUseMagnet, levelUpgradeMagnet),
            TypeItems.jetpack => (timeUseRocket, levelUpgradeRocket),
            TypeItems.xpoint => (timeUseXPoint, levelUpgradeXPoint),
            TypeItems.hoverbike => (timeUseCable, levelUpgradeCable),
            _ => (timeUseSkis, levelUpgradeSkis),
        };
        var more = level * timeAddPerLevel;
        return new FloatPair(range.x + more, range.y + more);
    }

    /// <summary>
    /// Opens the timer panel of a power-up, or restarts the one already open for it (also while it is
    /// closing, so a power-up taken again in that moment is not ended by the old close).
    /// </summary>
    public static void SetPanelShowItem(TypeItems codeItem, Texture2D? icon)
    {
        var container = containMesItems;
        if (container == null || container.IsDestroyed)
        {
            return;
        }

        var open = FindPanel(container, codeItem);
        if (open != null)
        {
            open.Reopen();
            open.ResetTime(GetTimeItemUse(codeItem));
            return;
        }

        var slot = FreeSlot(container, totalHeadStart != 0 || totalScoreBooster != 0);
        var template = slot % 2 == 0 ? panelShowEatItemsLeft : panelShowEatItemsRight;
        if (template == null || template.IsDestroyed)
        {
            world?.Log.Warn("A power-up timer panel has no template; the power-up runs without one.");
            return;
        }

        var copy = template.World.Instantiate(template, container.Transform);
        copy.Transform.LocalRotation = Quaternion.Identity;
        PanelShowUseItem.PlaceInRow(copy, slot);
        var panel = copy.GetComponent<PanelShowUseItem>() ?? copy.AddComponent<PanelShowUseItem>();
        panel.numberSlot = slot;
        panel.codeItemNow = codeItem;
        panel.timeUseItem = GetTimeItemUse(codeItem);
        panel.ShowContent(icon, codeItem == TypeItems.hoverboard ? (totalSkis - 1).ToString(CultureInfo.InvariantCulture) : string.Empty);
        copy.SetActive(true);
        panel.Open();
    }

    /// <summary>
    /// A "+N" label at <paramref name="position"/> under <paramref name="parent"/> that goes away after
    /// <paramref name="lifetime"/> seconds.
    /// </summary>
    public static void ShowPanelEffectAddPoint(int value, Vector3 position, GameObject? parent, float lifetime)
    {
        var template = panelEffectAddPoint;
        if (template == null || template.IsDestroyed || parent == null || parent.IsDestroyed)
        {
            return;
        }

        var copy = template.World.Instantiate(template, parent.Transform);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = Quaternion.Identity;
        var rect = copy.GetComponent<UIRect>();
        if (rect != null)
        {
            rect.AnchoredPosition = new Vector2(position.X, position.Y);
        }

        var label = GetChildGameObject(copy, "TextXPoint")?.GetComponent<Label>();
        if (label != null)
        {
            label.Text = "+" + value.ToString(CultureInfo.InvariantCulture);
        }

        copy.SetActive(true);
        copy.World.Destroy(copy, lifetime);
    }

    /// <summary>The panel of that power-up among the container's panels, when one is open.</summary>
    public static PanelShowUseItem? FindPanel(GameObject container, TypeItems codeItem)
    {
        ArgumentNullException.ThrowIfNull(container);
        var t = container.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var panel = t.GetChild(i).GameObject.GetComponent<PanelShowUseItem>();
            if (panel is { IsDestroyed: false } && !panel.IsGone && panel.codeItemNow == codeItem)
            {
                return panel;
            }
        }

        return null;
    }

    /// <summary>
    /// The smallest slot no panel holds: only odd slots (the right column) while the in-run buttons for
    /// head starts and score boosters take the left side of the screen.
    /// </summary>
    private static int FreeSlot(GameObject container, bool oddOnly)
    {
        var step = oddOnly ? 2 : 1;
        for (var slot = oddOnly ? 1 : 0; ; slot += step)
        {
            if (!SlotTaken(container, slot))
            {
                return slot;
            }
        }
    }

    private static bool SlotTaken(GameObject container, int slot)
    {
        var t = container.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var panel = t.GetChild(i).GameObject.GetComponent<PanelShowUseItem>();
            if (panel is { IsDestroyed: false } && !panel.IsGone && panel.numberSlot == slot)
            {
                return true;
            }
        }

        return false;
    }
}
