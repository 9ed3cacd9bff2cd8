/*
 * Turns the command line into one record in a single left-to-right pass. Parse either returns a
 * finished record or throws HostOptionsException at the first argument it cannot read, so a caller
 * never sees a partial result. Help and version only set flags here; printing Usage or stopping is
 * left to the caller.
 */
namespace Engine.Hosting;

/// <summary>
/// The program's own options: <c>--data-dir DIR</c>, <c>--help</c> and <c>--version</c>. Every other
/// <c>--key value</c> (or <c>--key=value</c>) is a launch value for the game.
/// </summary>
public sealed record HostOptions
{
    public string? DataDirectory { get; init; }

    public bool ShowHelp { get; init; }

    public bool ShowVersion { get; init; }

    public IReadOnlyDictionary<string, string> LaunchValues { get; init; } = new Dictionary<string, string>();

    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        string? dataDirectory = null;
        var help = false;
        var version = false;
        // Keys differ by case, and a repeated key keeps its last value.
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (arg == "--help")
            {
                help = true;
                continue;
            }
            if (arg == "--version")
            {
                version = true;
                continue;
            }
            // Refuses a bare "--" as well as words without the two dashes.
            if (!arg.StartsWith("--", StringComparison.Ordinal) || arg.Length == 2)
                throw new HostOptionsException($"Unexpected argument '{arg}'; options are --key value.");
            var key = arg[2..];
            string value;
            // Only the first '=' splits: "--url=a=b" gives key "url" and value "a=b", and "--url="
            // gives an empty value.
            var equals = key.IndexOf('=', StringComparison.Ordinal);
            if (equals >= 0)
            {
                value = key[(equals + 1)..];
                key = key[..equals];
            }
            else
            {
                // A next argument starting with "--" counts as another option, so such a value has
                // to be written as --key=--value; "-5" is accepted either way.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new HostOptionsException($"--{key} needs a value.");
                // Steps past the value so that the loop does not read it as an option.
                value = args[++i];
            }
            // Reached by input such as "--=x", where nothing stands before the '='.
            if (key.Length == 0)
                throw new HostOptionsException($"Unexpected argument '{arg}'.");
            if (key == "data-dir")
            {
                if (value.Length == 0)
                    throw new HostOptionsException("--data-dir needs a folder.");
                dataDirectory = value;
            }
            else
                values[key] = value;
        }
        return new HostOptions { DataDirectory = dataDirectory, ShowHelp = help, ShowVersion = version, LaunchValues = values };
    }

    public static string Usage(string program) =>
        $"""
        Usage: {program} [--data-dir DIR] [--key value]...

          --data-dir DIR   keep the player's data in DIR instead of the user's data folder
          --help           show this text
          --version        show the version
          --key value      a launch value for the game (for example --gsurl https://example.test)
        """;
}

/// <summary>Bad command-line arguments; the message is one line for the user.</summary>
public sealed class HostOptionsException(string message) : Exception(message);
