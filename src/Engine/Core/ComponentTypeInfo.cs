/*
 * Reflects over a component type on its first lookup through Of, then serves the stored answer
 * from a process-wide cache keyed by type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zelvorine.Engine.Core;

/// <summary>Which callbacks a component type overrides, and its execution order; worked out once per type.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();

    private ComponentTypeInfo(Type type)
    {
        // A subclass without its own attribute takes the order of its nearest base that has one.
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>(true)?.Order ?? 0;
        HasUpdate = Overrides(type, "Update");
        HasFixedUpdate = Overrides(type, "FixedUpdate");
        HasLateUpdate = Overrides(type, "LateUpdate");
        HasStart = Overrides(type, "Start");
    }

    public int Order { get; }

    public bool HasUpdate { get; }

    public bool HasFixedUpdate { get; }

    public bool HasLateUpdate { get; }

    public bool HasStart { get; }

    /// <summary>
    /// Racing threads may each build an instance, but one is kept and the result depends only on
    /// the type.
    /// </summary>
    public static ComponentTypeInfo Of(Type type) => Cache.GetOrAdd(type, static t => new ComponentTypeInfo(t));

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // Component's own empty virtual is found too, so the declaring type decides; an override
        // inherited from an intermediate base counts.
        return method != null && method.DeclaringType != typeof(Component);
    }
}
