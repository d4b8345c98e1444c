namespace Zelvorine.Engine.Core;

/// <summary>
/// Marks a non-public field (or an auto-property's backing field, with <c>[field: SerializeField]</c>)
/// as part of a component's data, so that copies of a template carry its value. Public fields are
/// always copied.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute
{
}
