using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Desktop.Rendering;

/// <summary>
/// Gathers, once a frame, what the renderer needs from the active scene and the kept objects: the
/// enabled cameras (by rising depth), lights and mesh renderers of active objects. The lists are
/// reused, so collecting allocates nothing once they have grown.
/// </summary>
internal sealed class RenderCollector
{
    private readonly List<Camera> cameras = new();
    private readonly List<Light> lights = new();
    private readonly List<MeshRenderer> renderers = new();

    public IReadOnlyList<Camera> Cameras => cameras;

    public IReadOnlyList<Light> Lights => lights;

    public IReadOnlyList<MeshRenderer> Renderers => renderers;

    public void Collect(World world)
    {
        cameras.Clear();
        lights.Clear();
        renderers.Clear();
        CollectScene(world.ActiveScene);
        CollectScene(world.PersistentScene);
        SortCamerasByDepth();
    }

    private void CollectScene(Scene scene)
    {
        var roots = scene.RootObjects;
        for (var i = 0; i < roots.Count; i++)
        {
            CollectTree(roots[i]);
        }
    }

    private void CollectTree(GameObject obj)
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed)
        {
            return;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Enabled || c.IsDestroyed)
            {
                continue;
            }

            switch (c)
            {
                case MeshRenderer r:
                    renderers.Add(r);
                    break;
                case Camera cam:
                    cameras.Add(cam);
                    break;
                case Light l:
                    lights.Add(l);
                    break;
            }
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CollectTree(children[i].GameObject);
        }
    }

    // A stable insertion sort: cameras are few, and equal depths keep their scene order.
    private void SortCamerasByDepth()
    {
        for (var i = 1; i < cameras.Count; i++)
        {
            var cam = cameras[i];
            var j = i - 1;
            while (j >= 0 && cameras[j].Depth > cam.Depth)
            {
                cameras[j + 1] = cameras[j];
                j--;
            }

            cameras[j + 1] = cam;
        }
    }
}
