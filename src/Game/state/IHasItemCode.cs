namespace Zelvorine.Game.State;

/// <summary>A shop or in-run button that stands for one item, known by its item code ("headStart", "scoreBooster").</summary>
public interface IHasItemCode
{
#pragma warning disable IDE1006 // The item code keeps the name it has on the shop's and the run's buttons.
    string codeItem { get; }
#pragma warning restore IDE1006
}
