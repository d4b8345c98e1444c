/*
 * Behaves as a Recorder whose order of 100 puts it behind plain ones, even when it is created
 * first.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Tests.TestSupport;

namespace Zelvorine.Engine.Tests.Core;

[ExecutionOrder(100)]
internal sealed class RunsLast : Recorder;
