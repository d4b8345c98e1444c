/*
 * Reads the command line into one immutable record of settings, or stops at the first mistake with
 * a message for the user. TryParse walks the arguments once: TakeValue fetches an option's value,
 * a small parser checks it, and a copy of the record takes the result. Scripted keys, taps and pad
 * presses gather in lists meanwhile. Rules that tie options together wait until the loop is over,
 * so the order of options on the command line does not matter to them.
 */
using System.Globalization;

namespace Zelvorine.Desktop;

/// <summary>The command line of the desktop program.</summary>
internal sealed partial record DesktopOptions
{
    public const string DefaultScene = "loading";

    public const int DefaultRelayPort = 47150;

    /// <summary>
    /// The defaults, key names and button names are written out here as plain text, so a change to
    /// the properties below, KeyNames or PadNames must be repeated here by hand.
    /// </summary>
    public const string Usage = """
        Usage: Zelvorine [options]
          --scene NAME        open this scene (default: loading, the game from its loading screen; main opens the
                              menu at once; demo, axes and stress check the renderer)
          --width N           window width in pixels (default 540)
          --height N          window height in pixels (default 960)
          --seed N            seed of the world's random numbers (default 1)
          --frames N          run N frames, then exit with 0
          --screenshot FILE   with --frames: save the last frame as a PNG
          --fixed-dt          step the world by exactly 1/60 s per frame (the default with --frames)
          --real-dt           step the world in whole 60ths of a second as real time passes (the default without --frames)
          --score-server URL  use this score server instead of starting one inside the game
          --race-relay H:P    use the race relay at host H, port P instead of starting one inside the game
          --social URL        use this social service instead of starting one inside the game
          --geocoder URL      ask this reverse geocoder for the player's country (default: the score server)
          --location LAT,LON  report this position instead of asking the desktop's location service
          --start-run         start a run at once, without the first-run guide (for screenshots)
          --record            record the screen from the first frame to the last (needs ffmpeg)
          --press KEY@FRAME   press a key on that frame (1 is the first): left, right, up, down, space, escape, enter, p
          --tap X,Y@FRAME     click the window pixel X,Y (from the top left) on that frame; both repeatable
          --pad BUTTON@FRAME  press a gamepad button on that frame, as a pad would: left, right, up, down, south, east, start
          --msaa N            4 smooths edges with 4x multisampling, 0 turns it off (default: 4 at the full effects level)
          --perf FILE         write each frame's phase times and draw counts to FILE, with a summary at the end
          --perf-finish       with --perf: wait for the GL to finish each phase, so its time lands in that phase
          --help              show this text
        Keys: arrows or WASD swipe, Space double tap, Escape back, P pause, F3 frame rate, F2 screenshot.
        """;

    public string SceneName { get; init; } = DefaultScene;

    /// <summary>
    /// From the command line this is 64 to 8192, as TryNumber enforces; it is also the bound that
    /// scripted taps are checked against.
    /// </summary>
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    /// <summary>--width or --height was given: the window opens at that size, not at the one kept from the last run.</summary>
    public bool SizeGiven { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Frames to run before exiting; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>
    /// After a successful TryParse this is set only when Frames is set too, since the picture is of
    /// the last frame.
    /// </summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>
    /// TryParse settles this from --fixed-dt, --real-dt and --frames together; a record made
    /// without it has false.
    /// </summary>
    public bool FixedDeltaTime { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>Multisampling asked for on the command line (0 or 4); null follows the saved effects level.</summary>
    public int? Msaa { get; init; }

    /// <summary>Where the frame timings go at exit; null records none.</summary>
    public string? PerfPath { get; init; }

    /// <summary>The perf run waits for the GL at the end of each phase.</summary>
    public bool PerfFinish { get; init; }

    /// <summary>The menu starts a run by itself as soon as it is up.</summary>
    public bool StartRun { get; init; }

    /// <summary>Record the screen from the first frame to the last, as the record button would.</summary>
    public bool Record { get; init; }

    /// <summary>A remote score server's base address; null starts one inside the game.</summary>
    public string? ScoreServer { get; init; }

    /// <summary>A remote race relay's host; null starts one inside the game (or uses another copy's).</summary>
    public string? RaceRelayHost { get; init; }

    /// <summary>
    /// Changes only together with RaceRelayHost, as --race-relay sets both; with no host given it
    /// stays at the default.
    /// </summary>
    public int RaceRelayPort { get; init; } = DefaultRelayPort;

    /// <summary>The social service's base address; null: the game's own.</summary>
    public string? SocialServer { get; init; }

    /// <summary>The reverse geocoder's base address; null: the score server's.</summary>
    public string? Geocoder { get; init; }

    /// <summary>A position to report instead of the desktop's location service (latitude, longitude).</summary>
    public (double Latitude, double Longitude)? Location { get; init; }

    /// <summary>
    /// Returns true with a complete record and an empty error, or false with the reason in error.
    /// After false, options may hold only what was read before the mistake, so it should not be
    /// used.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out DesktopOptions options, out string error)
    {
        ArgumentNullException.ThrowIfNull(args);
        options = new DesktopOptions();
        error = string.Empty;
        // Null means neither time option was given, which leaves the choice to --frames after the
        // loop. If both are given, the later one wins.
        bool? fixedDt = null;
        // Unlike the single settings, where a repeated option replaces the earlier value, events
        // add up, in command line order rather than sorted by frame.
        var script = new List<Input.ScriptedEvent>();
        var pad = new List<(int Frame, Input.GamepadButtons Button)>();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? inlineValue = null;
            var eq = arg.IndexOf('=', StringComparison.Ordinal);
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 0)
            {
                inlineValue = arg[(eq + 1)..];
                arg = arg[..eq];
            }

            switch (arg)
            {
                case "--help" or "-h":
                    // Reading goes on after this, so a mistake in a later argument still makes the
                    // parse fail.
                    options = options with { ShowHelp = true };
                    break;
                case "--start-run":
                    options = options with { StartRun = true };
                    break;
                case "--record":
                    options = options with { Record = true };
                    break;
                case "--perf-finish":
                    options = options with { PerfFinish = true };
                    break;
                case "--fixed-dt":
                    fixedDt = true;
                    break;
                case "--real-dt":
                    fixedDt = false;
                    break;
                case "--scene":
                    if (!TakeValue(args, ref i, inlineValue, arg, out var scene, out error))
                    {
                        return false;
                    }

                    options = options with { SceneName = scene };
                    break;
                case "--score-server":
                    if (!TakeValue(args, ref i, inlineValue, arg, out var url, out error))
                    {
                        return false;
                    }

                    if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
                    {
                        error = $"--score-server needs an http:// or https:// address, not '{url}'.";
                        return false;
                    }

                    options = options with { ScoreServer = url };
                    break;
                case "--social":
                    if (!TakeValue(args, ref i, inlineValue, arg, out var social, out error))
                    {
                        return false;
                    }

                    if (!Uri.TryCreate(social, UriKind.Absolute, out var socialAddress) || (socialAddress.Scheme != Uri.UriSchemeHttp && socialAddress.Scheme != Uri.UriSchemeHttps))
                    {
                        error = $"--social needs an http:// or https:// address, not '{social}'.";
                        return false;
                    }

                    options = options with { SocialServer = social };
                    break;
                case "--geocoder":
                    if (!TakeValue(args, ref i, inlineValue, arg, out var geocoder, out error))
                    {
                        return false;
                    }

                    if (!Uri.TryCreate(geocoder, UriKind.Absolute, out var geocoderAddress) || (geocoderAddress.Scheme != Uri.UriSchemeHttp && geocoderAddress.Scheme != Uri.UriSchemeHttps))
                    {
                        error = $"--geocoder needs an http:// or https:// address, not '{geocoder}'.";
                        return false;
                    }

                    options = options with { Geocoder = geocoder };
                    break;
                case "--location":
                    if (!TakeValue(args, ref i, inlineValue, arg, out var position, out error))
                    {
                        return false;
                    }

                    // TryPosition gives no reason of its own, so the message is made here and
                    // covers a wrong shape and an out of range number alike.
                    if (!TryPosition(position, out var latitude, out var longitude))
                    {
                        error = $"--location needs a latitude and a longitude in degrees, such as 48.86,2.35, not '{position}'.";
                        return false;
                    }

                    options = options with { Location = (latitude, longitude) };
                    break;
                case "--race-relay":
                    // The second call runs only if the first succeeds; otherwise it would
                    // overwrite the message about the missing value.
                    if (!TakeValue(args, ref i, inlineValue, arg, out var relay, out error)
                        || !TryHostPort(relay, out var relayHost, out var relayPort, out error))
                    {
                        return false;
                    }

                    options = options with { RaceRelayHost = relayHost, RaceRelayPort = relayPort };
                    break;
                case "--press" or "--tap":
                    if (!TakeValue(args, ref i, inlineValue, arg, out var step, out error))
                    {
                        return false;
                    }

                    Input.ScriptedEvent scripted;
                    // Both parsers fill the same kind of event, so one list holds keys and taps;
                    // arg tells them apart because any inline value has already been cut from it.
                    if (arg == "--press" ? !TryPress(step, out scripted, out error) : !TryTap(step, out scripted, out error))
                    {
                        return false;
                    }

                    script.Add(scripted);
                    break;
                case "--pad":
                    if (!TakeValue(args, ref i, inlineValue, arg, out var padStep, out error) || !TryPad(padStep, out var padPress, out error))
                    {
                        return false;
                    }

                    pad.Add(padPress);
                    break;
                case "--screenshot":
                    if (!TakeValue(args, ref i, inlineValue, arg, out var path, out error))
                    {
                        return false;
                    }

                    options = options with { ScreenshotPath = path };
                    break;
                case "--perf":
                    if (!TakeValue(args, ref i, inlineValue, arg, out var perfPath, out error))
                    {
                        return false;
                    }

                    options = options with { PerfPath = perfPath };
                    break;
                case "--msaa":
                    if (!TakeValue(args, ref i, inlineValue, arg, out var samples, out error))
                    {
                        return false;
                    }

                    // Compared as text, so 04 or +4 is refused although it is the same number.
                    if (samples is not ("0" or "4"))
                    {
                        error = $"--msaa takes 0 or 4, not '{samples}'.";
                        return false;
                    }

                    // An explicit 0 must stay distinct from null: 0 turns multisampling off, null
                    // leaves it to the saved effects level.
                    options = options with { Msaa = samples == "4" ? 4 : 0 };
                    break;
                case "--width" or "--height" or "--frames" or "--seed":
                    if (!TakeValue(args, ref i, inlineValue, arg, out var text, out error)
                        || !TryNumber(arg, text, out var number, out error))
                    {
                        return false;
                    }

                    // The case label admits four names, so the last arm can only be --seed.
                    // SizeGiven is set even when the number equals the default, so asking for 540
                    // still counts as asking.
                    options = arg switch
                    {
                        "--width" => options with { Width = number, SizeGiven = true },
                        "--height" => options with { Height = number, SizeGiven = true },
                        "--frames" => options with { Frames = number },
                        _ => options with { Seed = number },
                    };
                    break;
                default:
                    // Shows the argument as typed, since arg may have lost its =value part by now.
                    error = $"Unknown option '{args[i]}'.";
                    return false;
            }
        }

        // Checked after the loop so that --screenshot may stand before --frames. Without a frame
        // count there is no last frame to save.
        if (options.ScreenshotPath != null && options.Frames == null)
        {
            error = "--screenshot needs --frames N (press F2 for a screenshot in a normal run).";
            return false;
        }

        if (options.PerfFinish && options.PerfPath == null)
        {
            error = "--perf-finish needs --perf FILE.";
            return false;
        }

        // The comparison binds tighter than ??, so an explicit choice wins and otherwise the step
        // is fixed exactly when --frames was given. For example --frames 60 alone gives true, and
        // --frames 60 --real-dt gives false.
        options = options with { FixedDeltaTime = fixedDt ?? options.Frames != null, Script = script, PadScript = pad };
        // Both checks read Frames, and the first also Width and Height, so they run on the
        // finished record. If the first fails the second is skipped, which keeps the first
        // message.
        return options.TryCheckScript(out error) && options.TryCheckPadScript(out error);
    }

    /// <summary>
    /// Takes the text after '=' if there was one, else the next argument. In the second case i
    /// moves on, so that the caller's loop does not read the value as an option.
    /// </summary>
    private static bool TakeValue(IReadOnlyList<string> args, ref int i, string? inlineValue, string name, out string value, out string error)
    {
        error = string.Empty;
        if (inlineValue != null)
        {
            value = inlineValue;
        }
        else if (i + 1 < args.Count)
        {
            // The next argument is taken whatever it starts with, which is what lets --seed -5
            // work.
            value = args[++i];
        }
        else
        {
            value = string.Empty;
            error = $"{name} needs a value.";
            return false;
        }

        // Catches --scene= as well as an empty quoted argument, so callers can rely on at least
        // one character.
        if (value.Length == 0)
        {
            error = $"{name} needs a value.";
            return false;
        }

        return true;
    }

    /// <summary>"host:port", the port 1 to 65535.</summary>
    private static bool TryHostPort(string text, out string host, out int port, out string error)
    {
        error = string.Empty;
        host = string.Empty;
        port = 0;
        // The last colon separates the port, so a host that contains colons itself stays whole:
        // a:b:80 gives host a:b and port 80.
        var colon = text.LastIndexOf(':');
        // Order matters: the colon must be known to have text on both sides before the port is cut
        // out. Only digits are taken, and port 0 or 70000 parses but then fails the range. The
        // host is set only on success.
        if (colon <= 0 || colon == text.Length - 1
            || !int.TryParse(text.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out port)
            || port is < 1 or > 65535)
        {
            error = $"--race-relay needs HOST:PORT with a port from 1 to 65535, not '{text}'.";
            return false;
        }

        host = text[..colon];
        return true;
    }

    /// <summary>
    /// Parses first and checks the range after, with a different message for each. A number beyond
    /// the int range, such as 3000000000, fails the parse and is reported as not being a whole
    /// number.
    /// </summary>
    private static bool TryNumber(string name, string text, out int number, out string error)
    {
        error = string.Empty;
        // This style allows a leading sign, unlike the frame and port parsers, because a seed may
        // be negative.
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number))
        {
            error = $"{name} needs a whole number, not '{text}'.";
            return false;
        }

        // The last arm, reached by --seed, spans every int, so the test below cannot refuse a
        // seed. For --frames, 0 is parsed but then refused, as a run needs at least one frame.
        var (min, max) = name switch
        {
            "--width" or "--height" => (64, 8192),
            "--frames" => (1, int.MaxValue),
            _ => (int.MinValue, int.MaxValue),
        };
        if (number < min || number > max)
        {
            error = $"{name} must be between {min} and {max}.";
            return false;
        }

        return true;
    }

    /// <summary>
    /// Needs exactly two parts, so 48.86,2.35 gives latitude 48.86 and longitude 2.35, while a
    /// decimal comma makes extra parts and fails. The limits themselves, 90 and 180 either way, are
    /// allowed.
    /// </summary>
    private static bool TryPosition(string text, out double latitude, out double longitude)
    {
        // Both need a value up front, because the chain below stops at its first failure and may
        // never reach the parsers that set them.
        latitude = longitude = 0;
        var parts = text.Split(',');
        // The parser can accept NaN and infinity as numbers; the range tests turn them down, since
        // a comparison with NaN is false. Written the other way round, as a test for being too
        // large, NaN would pass.
        return parts.Length == 2
            && double.TryParse(parts[0], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out latitude)
            && double.TryParse(parts[1], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out longitude)
            && Math.Abs(latitude) <= 90 && Math.Abs(longitude) <= 180;
    }
}
