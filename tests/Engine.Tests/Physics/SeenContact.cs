using System.Numerics;

namespace Zelvorine.Engine.Tests.Physics;

/// <summary>One callback as a component saw it, copied out of the reused collision object.</summary>
internal readonly record struct SeenContact(SeenKind Kind, string Receiver, string Other, long Step, int ContactCount, Vector3 Point, Vector3 Normal);
