namespace Zelvorine.Engine.Core;

/// <summary>A component's one-argument operation, bound once, with the argument type it takes.</summary>
internal sealed class MessageReceiver
{
    public MessageReceiver(Type parameterType, Action<object> call)
    {
        ParameterType = parameterType;
        Call = call;
    }

    public Type ParameterType { get; }

    public Action<object> Call { get; }
}
