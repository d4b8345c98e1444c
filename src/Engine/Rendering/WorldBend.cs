namespace Zelvorine.Engine.Rendering;

/// <summary>
/// How far the renderer curves the world away from the camera: points further along the view
/// are shifted sideways by <see cref="BendX"/> and down by <see cref="BendY"/>, each growing with
/// the square of the distance past the bias. Only the picture bends, never physics.
/// </summary>
public readonly record struct WorldBend(float BendX, float BendY, float BiasX, float BiasY);
