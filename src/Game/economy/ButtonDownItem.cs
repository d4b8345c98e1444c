using System.Globalization;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Economy;

/// <summary>
/// A row of a scrolling list that opens to show more and closes again, one row open at a time. The free-key
/// row carries a view button: a rewarded break watched to the end gives one key, and a second tap while that
/// break is on asks for no second one.
/// </summary>
public sealed class ButtonDownItem : Component
{
    /// <summary>The list's content, whose other rows close when this one opens.</summary>
    public GameObject? listItems;

    public float minHeightItem = 96f;

    public float maxHeightItem = 170f;

    /// <summary>Fixed steps an opening or closing takes.</summary>
    public int timeRun = 8;

    public bool statusOpen;

    public ScrollList? myScrollrect;

    public float originElas;

    public float originDeceler;

    /// <summary>The row's own layout element, whose height is animated.</summary>
    public LayoutElement? layoutEdit;

    /// <summary>What shows only while the row is open.</summary>
    public GameObject? openPart;

    public float stepRun;

    public bool mesRun;

    public int runTime;

    public int typeRun;

    /// <summary>The page's key counter, refreshed by a reward.</summary>
    public Label? totalKeuText2;

    /// <summary>A break asked for by the view button has not reported yet.</summary>
    public bool waitingBreak;

    protected override void Start()
    {
        if (myScrollrect != null)
        {
            originElas = myScrollrect.Elasticity;
            originDeceler = myScrollrect.DecelerationRate;
        }

        stepRun = (maxHeightItem - minHeightItem) / Math.Max(1, timeRun);
        SetHeight(statusOpen ? maxHeightItem : minHeightItem);
        openPart?.SetActive(statusOpen);
    }

    /// <summary>The row's tap: opens it when closed, closes it when open.</summary>
    public void ButtonToggle()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (statusOpen)
        {
            ButtonUp();
        }
        else
        {
            ButtonDown();
        }
    }

    public void ButtonDown()
    {
        if (mesRun || statusOpen)
        {
            return;
        }

        typeRun = 1;
        mesRun = true;
        runTime = 0;
        // The list stays still while a row grows under the finger.
        TurnOffEffectScroll();
        CloseItemOther();
    }

    public void ButtonUp()
    {
        if (mesRun || !statusOpen)
        {
            return;
        }

        typeRun = -1;
        mesRun = true;
        runTime = 0;
        openPart?.SetActive(false);
    }

    /// <summary>Closes every other open row of the list.</summary>
    public void CloseItemOther()
    {
        if (listItems == null)
        {
            return;
        }

        foreach (var child in listItems.Transform.Children)
        {
            var other = child.GameObject.GetComponentInChildren<ButtonDownItem>();
            if (other != null && other != this && other.statusOpen && !other.mesRun)
            {
                other.ButtonUp();
            }
        }
    }

    /// <summary>The view button: one rewarded break at a time; the row closes as it starts.</summary>
    public void ButtonClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (waitingBreak)
        {
            return;
        }

        waitingBreak = true;
        Modules.advertising.ShowRewardedVideo(CompleteMethod);
        ButtonUp();
    }

    public void CompleteMethod(bool completed)
    {
        if (!waitingBreak)
        {
            return;
        }

        waitingBreak = false;
        if (!completed)
        {
            return;
        }

        Modules.totalKey += 1;
        Modules.SaveKey();
        if (totalKeuText2 != null)
        {
            totalKeuText2.Text = Modules.totalKey.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void TurnOffEffectScroll()
    {
        if (myScrollrect != null)
        {
            myScrollrect.Elasticity = 0f;
            myScrollrect.DecelerationRate = 0f;
            myScrollrect.StopMovement();
        }
    }

    public void TurnOnEffectScroll()
    {
        if (myScrollrect != null)
        {
            myScrollrect.Elasticity = originElas;
            myScrollrect.DecelerationRate = originDeceler;
        }
    }

    protected override void FixedUpdate()
    {
        if (!mesRun || layoutEdit == null)
        {
            return;
        }

        if (runTime < timeRun)
        {
            runTime += 1;
            SetHeight(layoutEdit.PreferredHeight + typeRun * stepRun);
            return;
        }

        statusOpen = typeRun > 0;
        SetHeight(statusOpen ? maxHeightItem : minHeightItem);
        openPart?.SetActive(statusOpen);
        mesRun = false;
        TurnOnEffectScroll();
    }

    private void SetHeight(float height)
    {
        if (layoutEdit != null)
        {
            layoutEdit.PreferredHeight = height;
        }
    }
}
