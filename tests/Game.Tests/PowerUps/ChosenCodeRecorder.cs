using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Tests.PowerUps;

/// <summary>Stands on the main camera in place of the selection page and keeps the codes it is told.</summary>
public sealed class ChosenCodeRecorder : Component
{
    public List<string> Codes { get; } = new();

    public void SelectHero(string code) => Codes.Add(code);
}
