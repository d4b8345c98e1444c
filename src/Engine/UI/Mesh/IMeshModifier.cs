namespace Zelvorine.Engine.UI.Mesh;

/// <summary>A component that changes the mesh of the widget on its object each time the mesh is built (a text gradient).</summary>
public interface IMeshModifier
{
    void ModifyMesh(UIMesh mesh);
}
