using System.Reflection;

namespace Zelvorine.Engine.Core;

/// <summary>
/// Messages sent by name (<see cref="GameObject.SendMessage"/>): each component binds the operation the
/// first time a name reaches it and keeps it, so a message sent every frame costs a lookup, not reflection.
/// </summary>
public abstract partial class Component
{
    private static readonly MethodInfo BindTypedMethod = typeof(Component).GetMethod(nameof(BindTyped), BindingFlags.Static | BindingFlags.NonPublic)!;
    private Dictionary<string, MessageReceiver?>? messageReceivers;

    internal void CallByName(string methodName, object? argument)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (argument == null)
        {
            var action = TryResolveAction(methodName);
            action?.Invoke();
            return;
        }

        var receiver = ResolveReceiver(methodName);
        if (receiver != null && receiver.ParameterType.IsInstanceOfType(argument))
        {
            receiver.Call(argument);
        }
        else
        {
            TryResolveAction(methodName)?.Invoke();
        }
    }

    private static Action<object> BindTyped<T>(Component target, MethodInfo method)
    {
        var call = method.CreateDelegate<Action<T>>(target);
        return argument => call((T)argument);
    }

    /// <summary>Kept apart from the lookup: the closure it may make would otherwise be allocated on every message.</summary>
    private static MessageReceiver MakeReceiver(Component target, MethodInfo method)
    {
        var parameterType = method.GetParameters()[0].ParameterType;
        if (method.ReturnType == typeof(void) && !parameterType.IsByRef && !parameterType.IsPointer && !parameterType.IsByRefLike)
        {
            return new MessageReceiver(parameterType, (Action<object>)BindTypedMethod.MakeGenericMethod(parameterType).Invoke(null, [target, method])!);
        }

        // An operation that returns something is still called; its answer is not used.
        return new MessageReceiver(parameterType, argument => method.Invoke(target, [argument]));
    }

    private MessageReceiver? ResolveReceiver(string methodName)
    {
        messageReceivers ??= new Dictionary<string, MessageReceiver?>(StringComparer.Ordinal);
        if (messageReceivers.TryGetValue(methodName, out var cached))
        {
            return cached;
        }

        var method = MethodLookup.Find(GetType(), methodName, 1);
        var receiver = method == null ? null : MakeReceiver(this, method);

        // Remembered when missing too: a message reaches every component of an object, and most lack it.
        messageReceivers[methodName] = receiver;
        return receiver;
    }
}
