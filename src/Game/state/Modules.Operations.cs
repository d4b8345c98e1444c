using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Items;
using Zelvorine.Game.Platform;

namespace Zelvorine.Game.State;

/// <summary>Shared operations on scene trees, models on the character, numbers and adverts.</summary>
public static partial class Modules
{
    /// <summary>The device's screen recorder; none until the program finds one.</summary>
    public static IScreenRecorder screenRecorder = new NoScreenRecorder();

    /// <summary>The advertising service; the desktop's stand-in shows nothing.</summary>
    public static IAdvertising advertising = new LocalAdvertising();

    /// <summary>Depth-first search of <paramref name="obj"/>'s subtree (not <paramref name="obj"/> itself) in scene order.</summary>
    public static GameObject? GetChildGameObject(GameObject? obj, string name)
    {
        if (obj == null)
        {
            return null;
        }

        foreach (var child in obj.Transform.Children)
        {
            if (child.GameObject.Name == name)
            {
                return child.GameObject;
            }

            if (child.ChildCount > 0)
            {
                var found = GetChildGameObject(child.GameObject, name);
                if (found != null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>Attaches a copy of <paramref name="itemAdd"/> to the bone its placement record names for this character.</summary>
    public static GameObject? SetModelUseItem(Transform? tran, string codeBody, GameObject? itemAdd, string nameItem, bool autoScale)
    {
        if (tran == null || itemAdd == null || tran.GameObject.IsDestroyed)
        {
            return null;
        }

        var setup = itemAdd.GetComponent<ItemAddHero>();
        SetupItemBody? record = null;
        if (setup != null)
        {
            foreach (var r in setup.setupItem)
            {
                if (r.codeBody == codeBody)
                {
                    record = r;
                    break;
                }
            }
        }

        if (record == null)
        {
            return null;
        }

        var bone = GetChildGameObject(tran.GameObject, record.nameBoneAdd);
        if (bone == null)
        {
            return null;
        }

        var copy = tran.GameObject.World.Instantiate(itemAdd);
        copy.Name = nameItem;
        copy.Transform.Position = bone.Transform.Position;
        copy.Transform.Rotation = System.Numerics.Quaternion.Identity;
        copy.Transform.SetParent(bone.Transform, true);
        copy.Transform.LocalPosition = record.localPoint;
        copy.Transform.LocalRotation = Rotation.Euler(record.localAngle);
        if (autoScale)
        {
            copy.Transform.LocalScale *= record.localScale;
        }

        return copy;
    }

    public static GameObject? HideModelUseItem(Transform? tran, string nameItem)
    {
        var found = GetChildGameObject(tran?.GameObject, nameItem);
        found?.SetActive(false);
        return found;
    }

    public static void RemoveModelUseItem(Transform? tran, string nameItem)
    {
        var found = GetChildGameObject(tran?.GameObject, nameItem);
        if (found != null)
        {
            // Detach at once so a search right after no longer finds it, then destroy at the frame's end.
            found.SetActive(false);
            found.Transform.SetParent(null, true);
            found.World.Destroy(found);
        }
    }

    /// <summary>Shows or hides a model's drawing; children named in <paramref name="nameStop"/> keep theirs, subtree and all.</summary>
    public static void SetAllRenderer(Transform? tran, IReadOnlyCollection<string>? nameStop, bool status)
    {
        if (tran == null)
        {
            return;
        }

        var renderer = tran.GameObject.GetComponent<MeshRenderer>();
        if (renderer != null)
        {
            renderer.Enabled = status;
        }

        foreach (var child in tran.Children)
        {
            if (nameStop != null && nameStop.Contains(child.GameObject.Name))
            {
                continue;
            }

            SetAllRenderer(child, nameStop, status);
        }
    }

    public static void SetLayer(GameObject? parent, string layerName, bool includeChildren)
    {
        if (parent == null)
        {
            return;
        }

        var layer = Layers.NameToLayer(layerName);
        if (layer < 0)
        {
            return;
        }

        parent.Layer = layer;
        if (includeChildren)
        {
            foreach (var child in parent.Transform.Children)
            {
                SetLayer(child.GameObject, layerName, true);
            }
        }
    }

    /// <summary>
    /// Parses decimal digits without any check, exactly as the game writes them: no sign, no overflow
    /// test, "" is 0. Callers that may meet a minus sign remove it first.
    /// </summary>
    public static int IntParseFast(string value)
    {
        var result = 0;
        if (value == null)
        {
            return 0;
        }

        foreach (var c in value)
        {
            result = unchecked(result * 10 + (c - '0'));
        }

        return result;
    }

    /// <summary>The number of physics steps that cover <paramref name="seconds"/>: 5 s in 0.02 s steps is 250.</summary>
    public static int SecondsToTimePerFrame(int seconds)
    {
        var step = world?.Time.FixedDeltaTime ?? 0.02f;
        // 3 / 0.02 is 150.000006 in single precision; a small tolerance keeps it at 150 steps.
        return (int)Math.Ceiling(seconds / (double)step - 1e-4);
    }

    public static void CheckShowAds() => advertising.ShowInterstitial();

    /// <summary>Allows or forbids the head-start button, showing its lock while forbidden.</summary>
    public static void SetAllowHoverbike(bool valueSet)
    {
        if (valueSet == allowUseHoverbike)
        {
            return;
        }

        allowUseHoverbike = valueSet;
        if (containButtonBuy == null)
        {
            return;
        }

        foreach (var child in containButtonBuy.Transform.Children)
        {
            var button = FindItemCode(child.GameObject);
            if (button is not { codeItem: "headStart" })
            {
                continue;
            }

            var iconLock = GetChildGameObject(child.GameObject, "IconLock");
            if (iconLock == null)
            {
                return;
            }

            // The lock node holds only its picture, so showing it is enabling what is drawn there.
            foreach (var c in iconLock.Components)
            {
                c.Enabled = !allowUseHoverbike;
            }

            foreach (var lockChild in iconLock.Transform.Children)
            {
                lockChild.GameObject.SetActive(!allowUseHoverbike);
            }

            return;
        }
    }

    private static IHasItemCode? FindItemCode(GameObject obj)
    {
        foreach (var c in obj.Components)
        {
            if (c is IHasItemCode code)
            {
                return code;
            }
        }

        return null;
    }
}
