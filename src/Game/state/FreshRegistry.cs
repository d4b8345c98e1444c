using System.Reflection;
using System.Reflection.Emit;

namespace Zelvorine.Game.State;

/// <summary>
/// Puts every field of the registry back to its initial value, as at program start: for a fresh world in the
/// same process, such as a record played again by the score server, or each test.
/// </summary>
public static class FreshRegistry
{
    private static readonly Action RunInitializer = BuildInitializerCall();

    public static void Apply()
    {
        // Fields without an initializer start at their default, which the initializer does not write again.
        foreach (var field in typeof(Modules).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (!field.IsLiteral && !field.IsInitOnly)
            {
                field.SetValue(null, field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null);
            }
        }

        // The runtime runs a type initializer only once, even through reflection; a direct call runs it again
        // and re-applies every field initializer of the registry.
        RunInitializer();
    }

    private static Action BuildInitializerCall()
    {
        var initializer = typeof(Modules).TypeInitializer ?? throw new InvalidOperationException("The registry has no initializer.");
        var method = new DynamicMethod("ResetRegistry", null, Type.EmptyTypes, typeof(Modules).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Call, initializer);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action>();
    }
}
