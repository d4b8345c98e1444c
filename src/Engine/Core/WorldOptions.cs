using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Time;

namespace Zelvorine.Engine.Core;

/// <summary>What a world is given from outside: its clock, seed, log, sound device and HTTP client.</summary>
public sealed class WorldOptions
{
    public IClock? Clock { get; init; }

    public int Seed { get; init; } = 1;

    public ILog? Log { get; init; }

    public IAudioOutput? Audio { get; init; }

    public HttpClient? Http { get; init; }

    public string InitialSceneName { get; init; } = "Empty";

    public bool RethrowComponentExceptions { get; init; }
}
