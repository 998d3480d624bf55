/*
 * Turns the argument array into one options object that the rest of the program reads. Parse walks
 * the arguments once, with Value fetching what follows an option, and then checks the combinations
 * that depend on more than one option. The first problem found is kept in error and later ones are
 * dropped. The object is returned even then, partly filled, so a caller must look at error before
 * using it.
 */
using System.Globalization;

namespace Skyport.Desktop.Cli;

/// <summary>The executable's options. Bad arguments produce an error message instead of options.</summary>
public sealed class CommandLine
{
    public bool Help { get; private set; }
    public bool Headless { get; private set; }
    public bool Dev { get; private set; }
    public bool Autoplay { get; private set; }
    /// <summary>
    /// Null when not given; PlayBench then makes a temporary folder and deletes it afterwards.
    /// </summary>
    public string? DataDir { get; private set; }
    /// <summary>
    /// Null means no time limit was given. When set it is finite and above zero.
    /// </summary>
    public double? Seconds { get; private set; }
    /// <summary>
    /// After a parse without error this is never set together with Headless.
    /// </summary>
    public string? Screenshot { get; private set; }
    public string? InputScript { get; private set; }
    /// <summary>
    /// Null when not given, which leaves the choice to the user of the value; PlayBench falls back
    /// to 12345.
    /// </summary>
    public int? Seed { get; private set; }
    /// <summary>
    /// Holds whatever text followed --bench. Parse does not check it; RenderBench.Run rejects a
    /// name it does not know.
    /// </summary>
    public string? BenchMode { get; private set; }
    public string? ReportDir { get; private set; }

    /// <summary>Which scene to host: "airport" (the game) or "demo" (the engine's demonstration scene).</summary>
    public string Scene { get; private set; } = "airport";

    /// <summary>A subcommand such as "save show FILE" with its own arguments.</summary>
    public string[]? SaveCommand { get; private set; }

    /// <summary>
    /// Kept by hand: an option added to or changed in the switch in Parse has to be changed here
    /// too. The indentation of the closing quotes is stripped from each line, so the text must not
    /// start to the left of them.
    /// </summary>
    public const string Usage = """
        Skyport - an idle airport game.

        usage: Skyport.Desktop [options]
               Skyport.Desktop save show [FILE]     print the saved record as JSON
               Skyport.Desktop save check FILE      print "ok" for a readable record, or why not

        options:
          --data-dir DIR       use DIR as the persistent data folder
          --seconds N          quit by itself after N seconds of game time
          --screenshot FILE    write a PNG of the last frame to FILE before quitting
          --input SCRIPT       play a timed input script (joystick moves, keys, clicks)
          --headless           run the scene without a window, as fast as it can (needs --seconds)
          --autoplay           a scripted player plays the core loop
          --report DIR         write a balance report of the run to DIR (report.csv each game minute; report.png
                               and summary.md at the end)
          --dev                developer keys: A gadget 3, S next character, N take-off, L one more star,
                               C a screenshot (screenshot1.png, 2, ... in the data folder);
                               W A S D then do not walk (arrows, mouse and gamepad do)
          --seed N             seed of the game's random numbers
          --scene NAME         the scene to show: airport (the game, default) or demo
          --bench render       time the 3D view drawn the plain way and the front end's way (prints frame rates)
          --bench play         the grown airport played by the autopilot for 1200 frames, no frame cap (prints
                               fps_median, frame_ms_p99, triangles, draw calls)
          --bench first-frame  open the window, present the loading frame, quit (time it from outside)
          --bench window       a bare Raylib window drawn once, the yardstick for first-frame
          --help               this text

        keys: drag anywhere, W A S D (not with --dev) / arrows or a gamepad's left stick to walk; F11 fullscreen;
              F9 toggles pausing while the window is in the background; M sound off / on

        input script (--input): one step per line, at seconds of game time from the start; '#' starts a comment.
        Pixels are the window's (540 x 960 unless resized; a headless run uses that size).
          0.5 stick 0 1 for 2              push the joystick (x, y in -1..1; y 1 is up the screen) for 2 s
          3.0 drag 270 700 270 500 for 1   drag from pixel (x1, y1) to (x2, y2) over 1 s, then release
          4.5 key W for 0.5                hold a key: a letter, a digit, Up, Down, Left, Right, Enter, Esc,
                                           or a key's name (Space, Tab, LeftShift, F1...F12, ...)
          5.0 tap S                        press and release a key
          6.0 click 270 820                click at a pixel
          9.0 quit                         end the run there

        exit codes: 0 done; 1 a screenshot or a save check failed; 2 a bad argument or no display;
                    3 the data folder is in use by another game (or, headless, cannot be written)
        """;

    /// <summary>
    /// Does not throw for bad input; it reports through error, which is null on success. When an
    /// option is repeated the last value wins.
    /// </summary>
    public static CommandLine Parse(string[] args, out string? error)
    {
        error = null;
        var cl = new CommandLine();
        // Only as the very first argument does "save" count; after an option it is an unknown
        // argument. The rest is passed on unread: "save show FILE" gives { "show", "FILE" }, and
        // "save" alone gives an empty array, which is not the same as null for no subcommand.
        if (args.Length > 0 && args[0] == "save")
        {
            cl.SaveCommand = args[1..];
            return cl;
        }
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            switch (a)
            {
                case "--help" or "-h":
                    cl.Help = true;
                    break;
                case "--headless":
                    cl.Headless = true;
                    break;
                case "--dev":
                    cl.Dev = true;
                    break;
                case "--autoplay":
                    cl.Autoplay = true;
                    break;
                case "--data-dir":
                    // Value moves i past the text it takes, so the loop does not read that text as
                    // an option of its own.
                    cl.DataDir = Value(args, ref i, a, ref error);
                    // An empty string, as a shell passes for a quoted unset variable, gets through
                    // Value and is caught here.
                    if (cl.DataDir is { } dir && string.IsNullOrWhiteSpace(dir)) error ??= "--data-dir needs a folder name, not an empty one";
                    break;
                case "--screenshot":
                    cl.Screenshot = Value(args, ref i, a, ref error);
                    break;
                case "--input":
                    cl.InputScript = Value(args, ref i, a, ref error);
                    break;
                case "--report":
                    cl.ReportDir = Value(args, ref i, a, ref error);
                    break;
                case "--bench":
                    cl.BenchMode = Value(args, ref i, a, ref error);
                    break;
                case "--scene":
                {
                    string? v = Value(args, ref i, a, ref error);
                    // The match is exact, including case. A null v fails it too, but Value has
                    // already reported that, so the next branch leaves it alone.
                    if (v is "demo" or "airport") cl.Scene = v;
                    else if (v is not null) error ??= $"--scene is demo or airport, not '{v}'";
                    break;
                }
                case "--seconds":
                {
                    string? v = Value(args, ref i, a, ref error);
                    if (v is null) break;
                    // Written as !(s > 0) so that NaN, for which every comparison is false, is
                    // refused along with zero and negatives. The infinity test catches "Infinity"
                    // and numbers too large for a double. With the invariant culture "1.5" means
                    // the same on any system.
                    if (!double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out double s) || !(s > 0) || double.IsInfinity(s))
                        error ??= $"--seconds needs a positive number of seconds, not '{v}'";
                    else cl.Seconds = s;
                    break;
                }
                case "--seed":
                {
                    string? v = Value(args, ref i, a, ref error);
                    if (v is null) break;
                    // A number outside the int range, such as 3000000000, fails to parse and gets
                    // the same message. Negative seeds are accepted.
                    if (!int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed))
                        error ??= $"--seed needs a whole number, not '{v}'";
                    else cl.Seed = seed;
                    break;
                }
                default:
                    // The loop goes on after an error, but ??= keeps the first message.
                    error ??= $"unknown argument '{a}' (see --help)";
                    break;
            }
        }
        // Checked after the loop because the options may come in any order. An earlier error takes
        // precedence, and of these two rules only the first one broken is reported.
        if (error is null && cl.Headless && cl.Seconds is null)
            error = "--headless needs --seconds N (how long to run)";
        if (error is null && cl.Headless && cl.Screenshot is not null)
            error = "--screenshot needs a window; it cannot be used with --headless";
        return cl;
    }

    /// <summary>
    /// Returns the argument after the option, or null with error set when there is none. On failure
    /// i stays put, so in "--data-dir --dev" the second option is still read as itself.
    /// </summary>
    static string? Value(string[] args, ref int i, string name, ref string? error)
    {
        // Only a double dash marks the next option, so "--seed -5" works, while a file name that
        // starts with two dashes cannot be given.
        if (i + 1 >= args.Length || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            error ??= $"{name} needs a value (see --help)";
            return null;
        }
        return args[++i];
    }
}
