using System.Reflection;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.TestSupport;

/// <summary>
/// The game's static state (the registry and the save store) as one game left it, so two headless games can take
/// turns in one process: each frame one game's state is put in place, its world steps, and its state is taken back.
/// </summary>
internal sealed class RegistrySnapshot
{
    private static readonly FieldInfo[] Fields = [.. new[] { typeof(Modules), typeof(SaveLoadData) }
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => !field.IsLiteral && !field.IsInitOnly)];

    private readonly object?[] values = new object?[Fields.Length];

    /// <summary>Takes the state now in place.</summary>
    public void Take()
    {
        for (var i = 0; i < Fields.Length; i++)
        {
            values[i] = Fields[i].GetValue(null);
        }
    }

    /// <summary>Puts this game's state in place.</summary>
    public void Put()
    {
        for (var i = 0; i < Fields.Length; i++)
        {
            Fields[i].SetValue(null, values[i]);
        }
    }
}
