using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The key list over the settings: each move with its keys; a tap on a move's keys waits for the next key
/// pressed, which becomes that move's key (Escape gives up waiting). Reset brings back the arrows and
/// W A S D. Rows are made from the template "Item" under <see cref="contentList"/>, one per move.
/// </summary>
public sealed class MessageKeyBindings : Dialog
{
    public const string TemplateName = "Item";

    public Transform? contentList;
    public Label? textTitle;
    public Label? textReset;

    private readonly List<(Key Action, Label Keys)> rows = new();

    public void StartShowMessage()
    {
        MessageTexts.Show(textTitle, AllLanguages.setKeysTitle);
        MessageTexts.Show(textReset, AllLanguages.setReset);
        BuildRows();
        ShowKeys();
    }

    /// <summary>Waits for the move's new key.</summary>
    public void ButtonKeyClick(Key action)
    {
        var bindings = Modules.keyBindings;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        bindings.CancelRebind();
        ShowKeys();
        foreach (var (rowAction, keys) in rows)
        {
            if (rowAction == action)
            {
                MessageTexts.Show(keys, AllLanguages.setPressKey);
            }
        }

        bindings.BeginRebind(action, _ => ShowKeys());
    }

    public void ButtonResetClick()
    {
        Modules.keyBindings.CancelRebind();
        Modules.keyBindings.ResetDefaults();
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        ShowKeys();
    }

    public void ButtonCloseClick()
    {
        Modules.keyBindings.CancelRebind();
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Close();
    }

    protected override void Prepare() => StartShowMessage();

    protected override void OnDisable()
    {
        // A list closed while it waits does not leave the keyboard waiting.
        if (Modules.keyBindings.IsWaiting)
        {
            Modules.keyBindings.CancelRebind();
        }
    }

    public static IReadOnlyList<string> ActionName(Key action) => action switch
    {
        Key.Left => AllLanguages.setKeyLeft,
        Key.Right => AllLanguages.setKeyRight,
        Key.Up => AllLanguages.setKeyJump,
        Key.Down => AllLanguages.setKeyRoll,
        Key.Space => AllLanguages.setKeyBoard,
        _ => AllLanguages.setKeyPause,
    };

    private void ShowKeys()
    {
        foreach (var (action, keys) in rows)
        {
            MessageTexts.Show(keys, Modules.keyBindings.Describe(action));
        }
    }

    private void BuildRows()
    {
        rows.Clear();
        var template = contentList?.Find(TemplateName)?.GameObject;
        if (contentList == null || template == null)
        {
            World.Log.Warn("The key list has no row template named \"Item\"; it shows no keys.");
            return;
        }

        var stale = new List<GameObject>();
        foreach (var child in contentList.Children)
        {
            if (child.GameObject != template)
            {
                stale.Add(child.GameObject);
            }
        }

        foreach (var row in stale)
        {
            World.DestroyImmediate(row);
        }

        var actions = Modules.keyBindings.Actions;
        template.SetActive(actions.Count > 0);
        for (var i = 0; i < actions.Count; i++)
        {
            var action = actions[i];
            var row = i == 0 ? template : World.Instantiate(template, contentList);
            row.Name = i == 0 ? TemplateName : "Key" + action;
            MessageTexts.Show(row.Transform.Find("Name")?.GameObject.GetComponent<Label>(), ActionName(action));
            var button = row.Transform.Find("ButtonKeys")?.GameObject;
            var keys = button?.Transform.Find("Text")?.GameObject.GetComponent<Label>();
            var click = button?.GetComponent<Button>();
            if (keys == null || click == null)
            {
                continue;
            }

            // A copied row shares its template's list of actions until it is given its own.
            click.OnClick = new List<Action> { () => ButtonKeyClick(action) };
            rows.Add((action, keys));
        }
    }
}
