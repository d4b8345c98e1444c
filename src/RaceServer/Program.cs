/*
 * Runs a relay as a console process: the host works on its own thread while this one sleeps until
 * SIGINT or SIGTERM. Exits with 0 after a stop or a help request, 1 when the port cannot be bound,
 * 2 for bad settings.
 */
using System.Runtime.InteropServices;
using Zelvorine.RaceServer;

RaceRelayOptions? options = RaceRelayOptionsParser.Parse(args, Environment.GetEnvironmentVariables(), new RaceRelayOptions(), out string? problem);
if (options is null)
{
    if (problem is { Length: > 0 })
    {
        Console.Error.WriteLine($"race relay: {problem}");
    }

    Console.Error.Write(RaceRelayOptionsParser.Usage);
    return problem is { Length: > 0 } ? 2 : 0;
}

if (!RaceRelayHost.TryStart(options, out RaceRelayHost? host, out string failure))
{
    Console.Error.WriteLine($"race relay: cannot listen on {options.BindAddress}:{options.Port}: {failure} (is another relay running?)");
    return 1;
}

using RaceResultReporter? results = options.ScoreServer is { } scores && options.RaceResultKey.Length > 0
    ? new RaceResultReporter(scores, options.RaceResultKey, options.Log)
    : null;
results?.Attach(host);
if (results is null && options.ScoreServer is not null)
{
    Console.Error.WriteLine("race relay: --score-server without --race-result-key; finished races are not reported");
}

using var stop = new ManualResetEventSlim();
// Cancel keeps the signal's default action from ending the process before the host is disposed
// below.
using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, context => { context.Cancel = true; stop.Set(); });
using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => { context.Cancel = true; stop.Set(); });
stop.Wait();
// Joins the relay thread first, so no race event is raised while the reporter is being disposed at
// scope end.
host.Dispose();
return 0;
