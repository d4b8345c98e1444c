namespace Zelvorine.Engine.Core;

/// <summary>
/// A scene object: a name, tag and layer, an active flag, a transform in a parent-child tree,
/// and the components that give it behaviour. Created through <see cref="World.CreateObject"/>.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;

    internal GameObject(World world, string name)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
        Id = world.NextObjectId();
    }

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene? Scene { get; internal set; }

    /// <summary>A number unique within the world, in creation order.</summary>
    public long Id { get; }

    public ListView<Component> Components => new(components);

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>True while the object is being built as a copy and must not wake its components yet.</summary>
    internal bool Constructing { get; set; }

    /// <summary>Alive and not destroyed, the test game code uses for references it keeps.</summary>
    public static bool IsAlive(GameObject? obj) => obj is { IsDestroyed: false };

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
        {
            return;
        }

        activeSelf = value;
        RefreshActiveInHierarchy();
    }

    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.Name} is not a concrete component type.", nameof(type));
        }

        var component = (Component)Activator.CreateInstance(type)!;
        Attach(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> results)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                results.Add(t);
            }
        }
    }

    /// <summary>First component of the type on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        foreach (var child in Transform.Children)
        {
            child.GameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Calls the named parameterless (or one-argument) operation on every component that has it.</summary>
    public void SendMessage(string methodName, object? argument = null)
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].CallByName(methodName, argument);
        }
    }

    /// <summary>Calls the named operation here and on every active descendant.</summary>
    public void BroadcastMessage(string methodName, object? argument = null)
    {
        if (!ActiveInHierarchy)
        {
            return;
        }

        SendMessage(methodName, argument);
        foreach (var child in Transform.Children)
        {
            child.GameObject.BroadcastMessage(methodName, argument);
        }
    }

    public override string ToString() => $"{Name} (#{Id})";

    internal void Attach(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add a component to destroyed object '{Name}'.");
        }

        component.Bind(this);
        components.Add(component);
        if (ActiveInHierarchy && !Constructing)
        {
            World.Lifecycle.Activate(component);
        }
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void SetActiveSelfRaw(bool value) => activeSelf = value;

    internal void OnParentChanged(bool wasRoot)
    {
        var isRoot = Transform.Parent == null;
        if (wasRoot && !isRoot)
        {
            Scene?.RemoveRoot(this);
        }
        else if (!wasRoot && isRoot)
        {
            Scene?.AddRoot(this);
        }

        var parentScene = Transform.Parent?.GameObject.Scene;
        if (parentScene != null && parentScene != Scene)
        {
            SetSceneRecursive(parentScene);
        }

        RefreshActiveInHierarchy();
    }

    internal void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children)
        {
            child.GameObject.SetSceneRecursive(scene);
        }
    }

    /// <summary>Recomputes the hierarchy flag here and below, waking or sleeping components whose state changed.</summary>
    internal void RefreshActiveInHierarchy()
    {
        if (IsDestroyed)
        {
            return;
        }

        var parentActive = Transform.Parent == null || Transform.Parent.GameObject.ActiveInHierarchy;
        var now = activeSelf && parentActive && !Constructing;
        if (now == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = now;
        if (now)
        {
            // Parents wake before children, and each component in the order it was added.
            for (var i = 0; i < components.Count; i++)
            {
                World.Lifecycle.Activate(components[i]);
            }
        }
        else
        {
            for (var i = 0; i < components.Count; i++)
            {
                World.Lifecycle.Deactivate(components[i]);
            }
        }

        // Children may be re-parented by the callbacks above; iterate over a stable count.
        var childList = Transform.Children;
        for (var i = 0; i < childList.Count; i++)
        {
            childList[i].GameObject.RefreshActiveInHierarchy();
        }
    }
}
