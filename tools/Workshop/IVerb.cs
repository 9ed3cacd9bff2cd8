namespace Workshop;

/// <summary>One command of the workshop. Add a verb by writing its class and one line in <see cref="VerbTable"/>.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>Arguments as shown in the help, for example "DIR".</summary>
    string Arguments { get; }

    string Summary { get; }

    /// <summary>Runs the verb; throws <see cref="UsageException"/> for bad arguments. Returns the exit code.</summary>
    int Run(IReadOnlyList<string> args, TextWriter output);
}
