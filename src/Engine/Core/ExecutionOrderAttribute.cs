namespace Zelvorine.Engine.Core;

/// <summary>
/// Orders a component's frame, physics-step and late-frame work against others: lower runs first,
/// the default is 0, and components of equal order run in the order they were created.
/// A component that must see everything else's frame work (the track's movement) uses a high value.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
