namespace Zelvorine.Engine.Core;

/// <summary>A public field that copies of a template must not inherit (it starts at its initial value).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NonCopiedAttribute : Attribute
{
}
