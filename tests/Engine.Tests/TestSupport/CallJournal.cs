using System.Runtime.CompilerServices;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.TestSupport;

/// <summary>
/// The calls components of one world made, in order, as "Object.Call" lines. Kept per world so
/// that test classes running side by side never mix their lines.
/// </summary>
public static class CallJournal
{
    private static readonly ConditionalWeakTable<World, List<string>> Journals = new();

    public static List<string> Of(World world) => Journals.GetValue(world, static _ => new List<string>());

    public static void Write(Component component, string call) => Of(component.World).Add(component.Name + "." + call);

    /// <summary>The lines that mention <paramref name="objectName"/>, for tests that watch one object among several.</summary>
    public static List<string> For(World world, string objectName) =>
        Of(world).Where(l => l.StartsWith(objectName + ".", StringComparison.Ordinal)).ToList();
}
