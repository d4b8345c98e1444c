using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>A page controller stand-in that counts how often the page was started.</summary>
public sealed class StartCounter : Component
{
    public int Calls { get; private set; }

    public void CallStart() => Calls++;
}
