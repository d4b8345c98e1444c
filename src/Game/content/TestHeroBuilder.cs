using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Game.Runner;

namespace Zelvorine.Game.Content;

/// <summary>The hero of the test track: the first character, Zel.</summary>
public static class TestHeroBuilder
{
    public static HeroController Build(Scene scene, Vector3 position) => CharacterBuilder.Build(scene, CharacterLooks.Zel, position);
}
