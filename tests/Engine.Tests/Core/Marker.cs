/*
 * Carries no data or behaviour; tests use it as something to find, refer to or pass over.
 */
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Core;

internal sealed class Marker : Component;
