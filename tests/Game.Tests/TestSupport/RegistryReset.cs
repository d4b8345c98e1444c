using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.TestSupport;

/// <summary>Puts every field of the game's registry back to its initial value, as at program start.</summary>
internal static class RegistryReset
{
    public static void Apply() => FreshRegistry.Apply();
}
