using Zelvorine.Engine.Core;
using Zelvorine.Engine;
using Zelvorine.Game.Economy;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Runner;

namespace Zelvorine.Game.Content.Characters;

/// <summary>
/// Dresses the board on the runner's back as the board it was given to ride, so the player sees the board
/// they chose. The page gives the board after the character is copied, so the change waits for it.
/// </summary>
public sealed class CarriedBoardLook : Component
{
    /// <summary>The runner whose chosen board is carried.</summary>
    public HeroController? hero;

    /// <summary>The component that shows and hides the carried board.</summary>
    public CheckUseSkis? check;

    /// <summary>The board template the carried board was last dressed as.</summary>
    private GameObject? dressedAs;

    protected override void FixedUpdate()
    {
        var chosen = hero?.mySkis;
        var carried = check?.meshShowSkis;
        if (chosen == null || chosen.IsDestroyed || ReferenceEquals(chosen, dressedAs) || carried == null || carried.IsDestroyed)
        {
            return;
        }

        dressedAs = chosen;
        var old = carried.Transform;
        var copy = World.Instantiate(chosen, old.Parent);
        copy.Name = CarriedBoardBuilder.CarriedName;
        copy.Transform.LocalPosition = old.LocalPosition;
        copy.Transform.LocalRotation = old.LocalRotation;
        copy.Transform.LocalScale = old.LocalScale;
        // A ridden board dresses itself as the chosen one when it wakes; the carried copy may wait hidden, so it is dressed now.
        copy.GetComponent<ChangeMeshHoverboard>()?.Dress();
        copy.SetActive(carried.ActiveSelf);
        check!.meshShowSkis = copy;
        World.Destroy(carried);
    }
}
