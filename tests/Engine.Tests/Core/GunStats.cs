/*
 * Serializable plain class, held by Gun as a nested value object.
 */
namespace Zelvorine.Engine.Tests.Core;

[Serializable]
public sealed class GunStats
{
    public int hitPoints;
}
