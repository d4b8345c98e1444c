/*
 * Assembles the consent dialog's objects and connects them to MessageAdsConsent, which fills the
 * labels from the language tables each time it prepares to show. The yes button and the confirm
 * action lead to the same handler, as do the no button and the back key.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;

namespace Zelvorine.Game.Frontend;

/// <summary>Builds the consent question, hidden, on a canvas of its own under <paramref name="parent"/>.</summary>
public static class MessageAdsConsentLayout
{
    public const string YesButtonName = "ButtonConsentYes";
    public const string NoButtonName = "ButtonConsentNo";

    public static MessageAdsConsent Build(World world, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(world);
        var canvasObject = world.CreateObject("CanvasAdsConsent", parent);
        // Far above the run screen's canvas, which uses 10, so that the question is sorted over
        // it.
        canvasObject.AddComponent<Canvas>().SortOrder = 85;
        // The close action is passed as a function of the dialog because the dialog does not exist
        // until this call creates it.
        var dialog = MessageWidgets.Dialog<MessageAdsConsent>(world, "MessageAdsConsent", canvasObject.Transform, d => d.ButtonNoClick, takesTouches: true, out var root);
        MessageWidgets.Confirm(root.GameObject, dialog.ButtonYesClick);

        var box = MessageWidgets.Box(world, root.Transform, new Vector2(360f, 330f), MessageWidgets.BoxColor, 22f);
        dialog.textTitle = MessageWidgets.Text(world, "TextTitle", box.Transform, new Vector2(0f, 128f), new Vector2(320f, 46f), "REWARD BREAKS", 28, MessageWidgets.KeyGold);
        dialog.textContent = MessageWidgets.Text(world, "TextContent", box.Transform, new Vector2(0f, 22f), new Vector2(316f, 150f), string.Empty, 17, Color.White);
        // The consent text differs in length by language, so it may shrink from 17 to 11 to stay
        // inside its 316 × 150 area.
        dialog.textContent.BestFit = true;
        dialog.textContent.MinSize = 11;
        dialog.textContent.MaxSize = 17;
        MessageWidgets.MakeButton(world, YesButtonName, box.Transform, new Vector2(-80f, -118f), new Vector2(140f, 56f), MessageWidgets.Go, "YES", 22, dialog.ButtonYesClick, out var yes);
        MessageWidgets.MakeButton(world, NoButtonName, box.Transform, new Vector2(80f, -118f), new Vector2(140f, 56f), MessageWidgets.Accent, "NO", 22, dialog.ButtonNoClick, out var no);
        dialog.textYes = yes;
        dialog.textNo = no;
        // Hidden only after the labels and handlers are in place, so the dialog is complete when
        // first opened.
        root.GameObject.SetActive(false);
        return dialog;
    }
}
