using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Economy;

/// <summary>One board the ridden board can be dressed as: its code, its model, and the deck's material (none keeps the model's own).</summary>
public sealed class SetupMeshHoverboard
{
    public string id = "001";

    public GameObject? mesh;

    public Material? material;
}
