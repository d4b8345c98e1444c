namespace Zelvorine.Game.State;

/// <summary>A shop or in-run button that stands for one item, known by its item code ("headStart", "scoreBooster").</summary>
public interface IHasItemCode
{
    string codeItem { get; }
}
