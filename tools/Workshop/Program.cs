namespace Workshop;

/// <summary>The team's command line: <c>Workshop VERB [ARGS]</c>.</summary>
public static class Program
{
    public static int Main(string[] args) => VerbRunner.Run(args, Console.Out, Console.Error);
}
