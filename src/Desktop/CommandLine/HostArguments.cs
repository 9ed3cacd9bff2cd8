/*
 * Parses the command line in one pass from left to right, gathering flags, the data folder and
 * launch values in locals that become the record only at the end. A malformed argument throws
 * before that, so a caller never holds a half-read result. Acting on the flags is left to the
 * caller.
 */
namespace Desktop.CommandLine;

/// <summary>
/// What the program was started with. The host reads only <c>--data-dir</c>, <c>--help</c> and <c>--version</c>;
/// every other <c>--key value</c> pair is a launch value handed to the game as it stands.
/// </summary>
public sealed record HostArguments(
    string? DataDir,
    bool ShowHelp,
    bool ShowVersion,
    IReadOnlyDictionary<string, string> LaunchValues)
{
    public const string Usage = """
        Usage: TileGame [--data-dir DIR] [--KEY VALUE]...

          --data-dir DIR   keep progress, settings and logs in DIR instead of the user's data folder
          --help           show this help and exit
          --version        show the version and exit
          --KEY VALUE      a launch value for the game (for example --gsurl https://example.test)
        """;

    /// <summary>Reads the arguments; a malformed line throws <see cref="CommandLineException"/> with a message fit for the user.</summary>
    public static HostArguments Parse(IReadOnlyList<string> args)
    {
        string? dataDir = null;
        bool help = false, version = false;
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // The flags do not end the pass: in '--help oops' the second argument still throws.
            switch (arg)
            {
                case "--help" or "-h":
                    help = true;
                    continue;
                case "--version":
                    version = true;
                    continue;
            }
            if (!arg.StartsWith("--", StringComparison.Ordinal) || arg.Length == 2)
                throw new CommandLineException($"unexpected argument '{arg}' (try --help)");
            var key = arg[2..];
            string value;
            var equals = key.IndexOf('=', StringComparison.Ordinal);
            // Splits at the first equals sign, so '--a=b=c' gives key 'a' and value 'b=c', and
            // '--a=' gives an empty value.
            if (equals >= 0)
            {
                value = key[(equals + 1)..];
                key = key[..equals];
            }
            else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                // Takes the next argument and steps over it; a value that itself starts with '--'
                // needs the '--key=--value' form, while '-5' passes here.
                value = args[++i];
            }
            else
            {
                throw new CommandLineException($"'--{key}' needs a value");
            }
            // Reached with an empty key by '--=x'; a bare '--' was already refused above.
            if (key.Length == 0)
                throw new CommandLineException($"unexpected argument '{arg}' (try --help)");
            if (key == "data-dir")
            {
                if (string.IsNullOrWhiteSpace(value))
                    throw new CommandLineException("'--data-dir' needs a folder");
                dataDir = value;
            }
            else if (!values.TryAdd(key, value))
            {
                throw new CommandLineException($"'--{key}' is given twice");
            }
        }
        return new HostArguments(dataDir, help, version, values);
    }
}
