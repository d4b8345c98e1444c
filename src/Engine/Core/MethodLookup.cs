using System.Collections.Concurrent;
using System.Reflection;

namespace Zelvorine.Engine.Core;

/// <summary>
/// Finds a component's operation by name and parameter count, looking up each type and name once: messages
/// and named timers are sent by name every frame, and reading a type's methods allocates.
/// </summary>
internal static class MethodLookup
{
    private const BindingFlags MethodFlags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<(Type Type, string Name, int Parameters), MethodInfo?> Cache = new();

    /// <summary>The most derived non-generic operation of that name and parameter count, or null.</summary>
    public static MethodInfo? Find(Type type, string name, int parameterCount) =>
        Cache.GetOrAdd((type, name, parameterCount), static key => Search(key.Type, key.Name, key.Parameters));

    private static MethodInfo? Search(Type type, string name, int parameterCount)
    {
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(MethodFlags))
            {
                if (m.Name == name && m.GetParameters().Length == parameterCount && !m.IsGenericMethodDefinition)
                {
                    return m;
                }
            }
        }

        return null;
    }
}
