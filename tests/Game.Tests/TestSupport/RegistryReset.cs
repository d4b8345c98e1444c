using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.TestSupport;

/// <summary>Puts every field of the game's registry back to its initial value, as at program start.</summary>
internal static class RegistryReset
{
    public static void Apply()
    {
        // Running the type initializer again re-applies every field initializer of the registry.
        typeof(Modules).TypeInitializer!.Invoke(null, null);
    }
}
