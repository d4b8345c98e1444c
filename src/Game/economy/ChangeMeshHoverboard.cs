using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Economy;

/// <summary>
/// The board a runner rides, in the menu and in runs: each time it wakes it is dressed as the chosen board, a
/// copy of that board's model under its "Mesh" child, and its code follows, so the choice made on the character
/// page is the board under the hero's feet.
/// </summary>
public sealed class ChangeMeshHoverboard : Component
{
    public const string MeshName = "Mesh";

    public List<SetupMeshHoverboard> listHoverboard = new();

    /// <summary>The code the board is dressed as now; empty before the first dressing.</summary>
    public string dressedAs = string.Empty;

    protected override void OnEnable() => Dress();

    /// <summary>Dresses the board as the chosen one, unless it already is.</summary>
    public void Dress()
    {
        var code = Modules.codeSkisUse;
        if (code == dressedAs)
        {
            return;
        }

        foreach (var record in listHoverboard)
        {
            if (record.id != code || record.mesh == null || record.mesh.IsDestroyed)
            {
                continue;
            }

            var old = Modules.GetChildGameObject(GameObject, MeshName);
            if (old != null)
            {
                old.SetActive(false);
                old.Transform.SetParent(null, false);
                World.Destroy(old);
            }

            var mesh = World.Instantiate(record.mesh, Transform);
            mesh.Name = MeshName;
            mesh.Transform.LocalPosition = Vector3.Zero;
            mesh.Transform.LocalRotation = Quaternion.Identity;
            mesh.Transform.LocalScale = Vector3.One;
            Modules.SetLayer(mesh, Layers.LayerToName(GameObject.Layer), true);
            if (record.material != null && Modules.GetChildGameObject(mesh, "deck")?.GetComponent<MeshRenderer>() is { } deck)
            {
                deck.Material = record.material;
            }

            mesh.SetActive(true);
            dressedAs = code;
            var skis = GetComponent<SkisController>();
            if (skis != null)
            {
                skis.idSkis = code;
            }

            return;
        }
    }
}
