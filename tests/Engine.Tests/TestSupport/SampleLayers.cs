using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.TestSupport;

/// <summary>Layers a game of these tests would name: the ground, what the hero bumps into, and the hero.</summary>
internal static class SampleLayers
{
    public const int Terrain = 8;
    public const int Barrier = 9;
    public const int Hero = 10;
}
