/*
 * Turns a command line into an exit code: Run looks up the first argument in VerbTable, hands the
 * remaining ones to that verb and passes its return value through. Help that was asked for goes to
 * output with 0, while a missing or unknown verb and a UsageException go to error with
 * UsageExitCode. Other exceptions are not caught here and reach the caller.
 */
namespace Workshop;

/// <summary>Parses the verb, prints help, and turns bad arguments into a clear message and a non-zero exit.</summary>
public static class VerbRunner
{
    public const int UsageExitCode = 2;

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        if (args.Count == 0)
        {
            error.WriteLine("No verb given.");
            PrintHelp(error);
            return UsageExitCode;
        }
        if (args[0] is "--help" or "-h" or "help")
        {
            PrintHelp(output);
            return 0;
        }
        var verb = VerbTable.Find(args[0]);
        if (verb is null)
        {
            error.WriteLine($"Unknown verb '{args[0]}'.");
            PrintHelp(error);
            return UsageExitCode;
        }
        var rest = args.Skip(1).ToList();
        // Looked for anywhere after the verb and before it runs, so "bench --map --help" prints
        // the usage and measures nothing.
        if (rest.Contains("--help"))
        {
            output.WriteLine(Usage(verb));
            output.WriteLine($"  {verb.Summary}");
            return 0;
        }
        try
        {
            return verb.Run(rest, output);
        }
        catch (UsageException exception)
        {
            error.WriteLine($"{verb.Name}: {exception.Message}");
            error.WriteLine(Usage(verb));
            return UsageExitCode;
        }
    }

    public static void PrintHelp(TextWriter writer)
    {
        writer.WriteLine("usage: Workshop VERB [ARGS]   (Workshop VERB --help for one verb)");
        writer.WriteLine();
        writer.WriteLine("verbs:");
        // The longest name with its arguments sets the padding, so the summaries start in one
        // column.
        var width = VerbTable.All.Max(v => $"{v.Name} {v.Arguments}".Length);
        foreach (var verb in VerbTable.All)
            writer.WriteLine($"  {$"{verb.Name} {verb.Arguments}".PadRight(width)}   {verb.Summary}");
    }

    private static string Usage(IVerb verb) => $"usage: Workshop {verb.Name} {verb.Arguments}";
}
