/*
 * Turns the command line into an exit code: bad options, a help request and a missing display each
 * end the run early, before the log and the app are created.
 */
using Zelvorine.Engine.Logging;

namespace Zelvorine.Desktop;

internal static class Program
{
    public static int Main(string[] args)
    {
        if (!DesktopOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(DesktopOptions.Usage);
            return ExitCodes.Failure;
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(DesktopOptions.Usage);
            return ExitCodes.Ok;
        }

        var problem = DisplayCheck.FindProblem(Environment.GetEnvironmentVariable);
        if (problem != null)
        {
            Console.Error.WriteLine(problem);
            return ExitCodes.NoDisplay;
        }

        var log = new ConsoleLog();
        try
        {
            // Construction and run both sit inside the try, so a fault in either is logged and
            // gives the failure code.
            return new DesktopApp(options, log).Run();
        }
#pragma warning disable CA1031 // The last line of defence: report the fault and exit with a code, not a stack dump.
        catch (Exception e)
#pragma warning restore CA1031
        {
            log.Error($"The program stopped on a fault: {e}");
            return ExitCodes.Failure;
        }
    }
}
