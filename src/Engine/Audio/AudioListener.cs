using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Audio;

/// <summary>Marks the object that hears the scene (the main camera); the game's sounds are not placed in space.</summary>
public sealed class AudioListener : Component
{
}
