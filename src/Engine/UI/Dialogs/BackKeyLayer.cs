using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.UI.Dialogs;

/// <summary>
/// Makes its object a layer for the back key: while the object is shown, a back press goes to the
/// layer shown last (the dialog on top) and to no one else, before any frame code of the game runs,
/// so one press closes one dialog whatever order the components update in. A layer whose dialog is
/// playing its closing motion lets the key pass to the one below. A layer without <see cref="Back"/>
/// only swallows the key (a countdown that must not be cut short).
/// The confirm key goes the same way: the layer on top takes it and does <see cref="Confirm"/> (its
/// primary button), or nothing when it has none, so Enter never reaches a dialog below nor the run
/// behind. A layer takes no confirm in the frame it was shown: the press that opened it is not also
/// its answer.
/// </summary>
public sealed class BackKeyLayer : Component
{
    /// <summary>What the back key does on this layer; null takes the key and does nothing.</summary>
    public Action? Back { get; set; }

    /// <summary>What the confirm key does on this layer (its primary button); null takes the key and does nothing.</summary>
    public Action? Confirm { get; set; }

    /// <summary>The frame this layer was last shown in.</summary>
    internal long ShownFrame { get; private set; } = -1;

    /// <summary>Shown, and not closing.</summary>
    public bool TakesBackKey => !IsDestroyed && GameObject.ActiveInHierarchy && GetComponent<UIAnimator>()?.State != UIAnimatorState.Close;

    protected internal override void OnEnable()
    {
        ShownFrame = World.Time.FrameCount;
        UISystem.Of(World).AddBackLayer(this);
    }

    protected internal override void OnDisable() => UISystem.Of(World).RemoveBackLayer(this);

    protected internal override void OnDestroy() => UISystem.Of(World).RemoveBackLayer(this);
}
