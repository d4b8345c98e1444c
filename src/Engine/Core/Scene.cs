/*
 * Keeps the ordered list of a scene's parentless objects and finds active objects by name beneath
 * them. Cloning and destruction update the list through AddRoot and RemoveRoot, and IndexOfRoot
 * gives a parentless transform its sibling index.
 */
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Engine.Core;

/// <summary>A named set of root objects, lit and fogged by its render settings.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = new();

    internal Scene(World world, string name)
    {
        World = world;
        Name = name;
    }

    public World World { get; }

    public string Name { get; }

    public RenderSettings RenderSettings { get; } = new();

    /// <summary>
    /// A view of the live list, not a snapshot: adding or removing a root during a foreach over it
    /// makes the enumerator throw.
    /// </summary>
    public ListView<GameObject> RootObjects => new(roots);

    /// <summary>The first active object of that name, searched depth first from the roots.</summary>
    public GameObject? Find(string name)
    {
        foreach (var root in roots)
        {
            // An inactive object is passed over together with everything below it.
            if (!root.ActiveInHierarchy)
            {
                continue;
            }

            if (root.Name == name)
            {
                return root;
            }

            // Each root's tree is finished before the next root is looked at, so a "Gem" deep
            // under the first root is found ahead of a second root named "Gem".
            var found = FindActive(root.Transform, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    internal int IndexOfRoot(GameObject obj) => roots.IndexOf(obj);

    internal void AddRoot(GameObject obj)
    {
        // Keeps a root listed once, so that the single removal in RemoveRoot is enough.
        if (!roots.Contains(obj))
        {
            roots.Add(obj);
        }
    }

    internal void RemoveRoot(GameObject obj) => roots.Remove(obj);

    private static GameObject? FindActive(Transform t, string name)
    {
        foreach (var child in t.Children)
        {
            if (!child.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            if (child.GameObject.Name == name)
            {
                return child.GameObject;
            }

            var found = FindActive(child, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}
