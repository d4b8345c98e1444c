using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>Builds the sign-in dialog, hidden, on a canvas of its own under <paramref name="parent"/>.</summary>
public static class MessageLoginFBLayout
{
    public const string SignInButtonName = "ButtonSignIn";
    public const string CreateButtonName = "ButtonCreateAccount";
    private static readonly Color FieldColor = Color.FromBytes(232, 236, 246);
    private static readonly Color FieldInk = Color.FromBytes(24, 30, 52);
    private static readonly Color HintInk = Color.FromBytes(120, 128, 150);

    public static MessageLoginFB Build(World world, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(world);
        var canvasObject = world.CreateObject("CanvasLoginFB", parent);
        canvasObject.AddComponent<Canvas>().SortOrder = 120;
        var dialog = MessageWidgets.Dialog<MessageLoginFB>(world, "MessageLoginFB", canvasObject.Transform, d => d.ButtonCloseClick, takesTouches: true, out var root);

        var box = MessageWidgets.Box(world, root.Transform, new Vector2(380f, 470f), MessageWidgets.BoxColor, 22f);
        MessageWidgets.CloseButton(world, box.Transform, dialog.ButtonCloseClick);
        dialog.textTitle = MessageWidgets.Text(world, "TextTitle", box.Transform, new Vector2(0f, 190f), new Vector2(300f, 46f), "SIGN IN", 28, MessageWidgets.KeyGold);
        dialog.fieldLogin = Field(world, box.Transform, "FieldLogin", 118f, 32, masked: false, out dialog.hintLogin);
        dialog.fieldPassword = Field(world, box.Transform, "FieldPassword", 56f, 128, masked: true, out dialog.hintPassword);
        dialog.fieldName = Field(world, box.Transform, "FieldName", -6f, 32, masked: false, out dialog.hintName);
        dialog.textMessage = MessageWidgets.Text(world, "TextMessage", box.Transform, new Vector2(0f, -70f), new Vector2(330f, 60f), string.Empty, 15, Color.FromBytes(255, 150, 150));
        dialog.textMessage.BestFit = true;
        dialog.textMessage.MinSize = 10;
        dialog.textMessage.MaxSize = 15;
        MessageWidgets.MakeButton(world, SignInButtonName, box.Transform, new Vector2(0f, -136f), new Vector2(300f, 54f), MessageWidgets.Go, "SIGN IN", 22, dialog.ButtonSignInClick, out dialog.textSignIn);
        MessageWidgets.MakeButton(world, CreateButtonName, box.Transform, new Vector2(0f, -198f), new Vector2(300f, 46f), MessageWidgets.Blue, "NEW ACCOUNT", 18, dialog.ButtonCreateClick, out dialog.textCreate);
        root.GameObject.SetActive(false);
        return dialog;
    }

    private static InputField Field(World world, Transform box, string name, float y, int limit, bool masked, out Label hint)
    {
        var rect = MessageWidgets.Centered(world, name, box, new Vector2(0f, y), new Vector2(320f, 48f));
        MessageWidgets.Panel(rect, FieldColor, 12f);
        hint = MessageWidgets.Text(world, "Placeholder", rect.Transform, Vector2.Zero, new Vector2(296f, 44f), string.Empty, 17, HintInk);
        hint.Alignment = TextAnchor.MiddleLeft;
        var value = MessageWidgets.Text(world, "Text", rect.Transform, Vector2.Zero, new Vector2(296f, 44f), string.Empty, 18, FieldInk);
        value.Alignment = TextAnchor.MiddleLeft;
        value.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var field = rect.GameObject.AddComponent<InputField>();
        field.TextComponent = value;
        field.Placeholder = hint;
        field.CharacterLimit = limit;
        field.Masked = masked;
        return field;
    }
}
