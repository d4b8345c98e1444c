/*
 * Behaves as a Recorder whose order of -10 puts it ahead of plain ones, even those created
 * earlier.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Tests.TestSupport;

namespace Zelvorine.Engine.Tests.Core;

[ExecutionOrder(-10)]
internal sealed class RunsFirst : Recorder;
