/*
 * Turns the command line into an immutable options record, or into an error text for the user.
 * Parse walks the arguments once from left to right, and each recognised option replaces the
 * record with a copy that has one or two properties changed, so a repeated option keeps its last
 * value. The first fault ends the walk through Fail, and the caller gets null instead of a
 * half-filled record. Rules that span several options are checked after the walk.
 */
using System.Globalization;

namespace Quillo.Desktop.Hosting;

/// <summary>The command line: which scene, where the data lives, and the screenshot run.</summary>
public sealed record HostOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    /// <summary>
    /// Text for Usage and the unknown-option message only. Parse matches against its own switch, so
    /// a new option has to be added in both places.
    /// </summary>
    public static readonly IReadOnlyList<string> OptionNames =
        ["--scene NAME", "--data-dir PATH", "--seed N", "--screenshot FILE", "--frames N", "--width N", "--height N", "--free-camera",
            "--view NAME", "--help"];

    public string? Scene { get; init; }
    public string? DataDirectory { get; init; }
    public int? Seed { get; init; }
    public string? ScreenshotPath { get; init; }
    public int Frames { get; init; } = 30;
    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;
    public bool Help { get; init; }

    /// <summary>Fly a camera through the chapter levels instead of playing, from a named viewpoint when given.</summary>
    public bool FreeCamera { get; init; }

    public string? View { get; init; }

    public static string Usage(IEnumerable<string> sceneNames) =>
        "Usage: Quillo [options]\nOptions: " + string.Join(", ", OptionNames) +
        "\nScenes: " + string.Join(", ", sceneNames);

    /// <summary>Reads the arguments; on a fault returns null and a message that names the valid choices.</summary>
    public static HostOptions? Parse(IReadOnlyList<string> args, IReadOnlyCollection<string> sceneNames, out string error)
    {
        error = "";
        var o = new HostOptions();
        // Frames already holds 30 by default, so its value can't tell whether the user typed
        // --frames 30; this flag can.
        bool framesGiven = false;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Takes the next argument as the current option's value and moves i past it, so the
            // loop doesn't read it as an option. At the end of the list, or before text starting
            // with two dashes, it returns null and leaves i alone. A single dash passes: --seed -5
            // yields "-5".
            string? Value()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }
            switch (arg)
            {
                case "--help" or "-h":
                    // Parsing goes on after this, so a faulty argument later in the line still
                    // returns null and an error.
                    o = o with { Help = true };
                    break;
                case "--scene":
                    string? scene = Value();
                    if (scene == null) return Fail(out error, "--scene needs a scene name.\nScenes: " + string.Join(", ", sceneNames));
                    if (!sceneNames.Contains(scene))
                        return Fail(out error, $"Unknown scene \"{scene}\".\nScenes: {string.Join(", ", sceneNames)}");
                    o = o with { Scene = scene };
                    break;
                case "--free-camera":
                    o = o with { FreeCamera = true };
                    break;
                case "--view":
                    string? view = Value();
                    if (string.IsNullOrWhiteSpace(view)) return Fail(out error, "--view needs the name of a viewpoint of the chapter level.");
                    // A viewpoint only matters to the free camera, so naming one turns it on
                    // without --free-camera.
                    o = o with { View = view, FreeCamera = true };
                    break;
                case "--data-dir":
                    string? dir = Value();
                    // Ruling out blank text and invalid characters first keeps GetFullPath below
                    // from throwing on them.
                    if (string.IsNullOrWhiteSpace(dir) || dir.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
                        return Fail(out error, "--data-dir needs a folder path.");
                    // Made absolute here, so a later change of the working directory can't move
                    // the folder.
                    o = o with { DataDirectory = Path.GetFullPath(dir) };
                    break;
                case "--screenshot":
                    string? file = Value();
                    if (string.IsNullOrWhiteSpace(file) || file.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
                        return Fail(out error, "--screenshot needs a file path (a .png).");
                    if (!file.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                        return Fail(out error, $"--screenshot writes PNG files; \"{file}\" does not end in .png.");
                    o = o with { ScreenshotPath = Path.GetFullPath(file) };
                    break;
                case "--seed":
                    // A missing value arrives as null, which TryInt rejects like any other text
                    // that isn't a number, so one message covers both.
                    if (!TryInt(Value(), int.MinValue, out int seed)) return Fail(out error, "--seed needs a whole number.");
                    o = o with { Seed = seed };
                    break;
                case "--frames":
                    // TryInt checks only the lower bound; the upper one is tested here, and
                    // likewise for width and height.
                    if (!TryInt(Value(), 1, out int frames) || frames > 100_000) return Fail(out error, "--frames needs a number from 1 to 100000.");
                    o = o with { Frames = frames };
                    framesGiven = true;
                    break;
                case "--width":
                    if (!TryInt(Value(), 64, out int w) || w > 16384) return Fail(out error, "--width needs a number of pixels from 64 to 16384.");
                    o = o with { Width = w };
                    break;
                case "--height":
                    if (!TryInt(Value(), 64, out int h) || h > 16384) return Fail(out error, "--height needs a number of pixels from 64 to 16384.");
                    o = o with { Height = h };
                    break;
                default:
                    return Fail(out error, $"Unknown option \"{arg}\".\nOptions: {string.Join(", ", OptionNames)}");
            }
        }
        // Checked after the loop so the order doesn't matter: --frames 60 --screenshot a.png and
        // the reverse both pass.
        if (framesGiven && o.ScreenshotPath == null) return Fail(out error, "--frames is used with --screenshot FILE.");
        return o;
    }

    /// <summary>
    /// Accepts digits with an optional leading sign, whatever the system's culture: "+7" parses,
    /// while "1,000", " 7" and a number too large for int fail. When the number is below min, value
    /// still holds it, so use value only after a true result.
    /// </summary>
    private static bool TryInt(string? text, int min, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) && value >= min;

    /// <summary>
    /// Returns null every time, which lets Parse set the message and leave in one statement.
    /// </summary>
    private static HostOptions? Fail(out string error, string message)
    {
        error = message;
        return null;
    }
}
