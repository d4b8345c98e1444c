using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Content.Characters;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>The hero of the test track: the first character, Zel.</summary>
public static class PlainHeroBuilder
{
    public const string ContainerName = "ContainMainGame";

    /// <summary>
    /// Builds Zel at <paramref name="position"/>. The test track has no main page, so it also gets an in-run
    /// container when none is registered: the hero's shadow is drawn only while that container is shown.
    /// </summary>
    public static HeroController Build(Scene scene, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (Modules.containMainGame == null || Modules.containMainGame.IsDestroyed)
        {
            Modules.containMainGame = Parts.Empty(scene, ContainerName, Vector3.Zero);
        }

        return CharacterBuilder.Build(scene, CharacterLooks.Zel, position);
    }
}
