using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;

namespace Zelvorine.Game.Missions;

/// <summary>
/// Builds the run's mission and challenge panels on the run's controls: the mission's item and count under the
/// coin counter, the challenge word across the top, and the reward panel in the middle of the screen. The
/// registry finds their parts by name (the word's letters) or by place (the reward panel's).
/// </summary>
public static class MissionPanelsLayout
{
    /// <summary>How long the reward panel stays before it closes by itself.</summary>
    public const float RewardSeconds = 3f;

    private static readonly Color PanelBack = new(0.04f, 0.06f, 0.16f, 0.66f);
    private static readonly Color WordBack = new(0.62f, 0.74f, 0.92f, 0.88f);

    public static void Build(World world, Transform play, PageMainGame page)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(play);
        ArgumentNullException.ThrowIfNull(page);
        page.panelMissions = BuildMissions(world, play);
        page.panelChallenge = BuildChallenge(world, play);
        page.panelBonus = BuildBonus(world, play);
    }

    /// <summary>"IconMissions" and "TextMissions" with its own child "TextMissions", the counter.</summary>
    private static GameObject BuildMissions(World world, Transform play)
    {
        var panel = MenuWidgets.Anchored(world, "PanelMissions", play, new Vector2(0f, 1f), new Vector2(12f, -128f), new Vector2(124f, 48f));
        MessageWidgets.Panel(panel, PanelBack, 24f).RaycastTarget = false;
        MenuWidgets.Disc(world, "IconBack", panel.Transform, new Vector2(-38f, 0f), 40f, new Color(1f, 1f, 1f, 0.18f));
        var icon = MessageWidgets.Centered(world, "IconMissions", panel.Transform, new Vector2(-38f, 0f), new Vector2(36f, 36f)).GameObject.AddComponent<Picture>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var holder = MessageWidgets.Centered(world, "TextMissions", panel.Transform, new Vector2(18f, 0f), new Vector2(76f, 40f));
        MessageWidgets.Text(world, "TextMissions", holder.Transform, Vector2.Zero, new Vector2(76f, 40f), "0/0", 24, Color.White);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>"Content" with the one letter template "Text"; the registry lays the word out from it.</summary>
    private static GameObject BuildChallenge(World world, Transform play)
    {
        var panel = MenuWidgets.Anchored(world, "PanelChallenge", play, new Vector2(0.5f, 1f), new Vector2(0f, -190f), new Vector2(440f, 50f));
        // The back behind the word is the content itself: the registry sizes it to the word.
        var content = MessageWidgets.Centered(world, "Content", panel.Transform, Vector2.Zero, new Vector2(120f, 46f));
        MessageWidgets.Panel(content, WordBack, 14f).RaycastTarget = false;
        var text = MessageWidgets.Text(world, "Text", content.Transform, Vector2.Zero, new Vector2(26f, 40f), "A", 30, Color.White);
        text.Font = LanguageFonts.LatinA;
        text.RichText = false;
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>Child 0 the glow, child 1 the body: 0 the title, 1 the reward's picture, 2 the amount, 3 the cap note.</summary>
    private static GameObject BuildBonus(World world, Transform play)
    {
        var panel = MessageWidgets.Centered(world, "PanelBonus", play, new Vector2(0f, 90f), new Vector2(260f, 200f));
        var animator = panel.GameObject.AddComponent<UIAnimator>();
        animator.DeactivateWhenClosed = true;
        panel.GameObject.AddComponent<RewardPanel>().showSeconds = RewardSeconds;

        var glow = MessageWidgets.Centered(world, "Glow", panel.Transform, Vector2.Zero, new Vector2(250f, 250f)).GameObject.AddComponent<Picture>();
        glow.Sprite = BuiltinSprites.Circle();
        glow.Color = new Color(1f, 0.85f, 0.3f, 0.28f);
        glow.RaycastTarget = false;

        var body = MessageWidgets.Centered(world, "Body", panel.Transform, Vector2.Zero, new Vector2(240f, 190f));
        MessageWidgets.Panel(body, new Color(0.08f, 0.1f, 0.26f, 0.9f), 24f).RaycastTarget = false;
        MessageWidgets.Text(world, "TextTitle", body.Transform, new Vector2(0f, 70f), new Vector2(220f, 36f), string.Empty, 24, Color.White);
        var icon = MessageWidgets.Centered(world, "IconBonus", body.Transform, new Vector2(0f, 8f), new Vector2(84f, 84f)).GameObject.AddComponent<Picture>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var amount = MessageWidgets.Text(world, "TextBonus", body.Transform, new Vector2(0f, -56f), new Vector2(220f, 44f), "x0", 38, MessageWidgets.KeyGold);
        var shade = amount.GameObject.AddComponent<Gradient>();
        shade.StartColor = new Color32(255, 250, 200);
        shade.EndColor = new Color32(255, 170, 30);
        var note = MessageWidgets.Text(world, "TextMaxNumber", body.Transform, new Vector2(0f, -86f), new Vector2(220f, 22f), string.Empty, 15, Color.FromBytes(255, 140, 120));
        note.GameObject.SetActive(false);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }
}
