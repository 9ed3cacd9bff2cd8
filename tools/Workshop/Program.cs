using Workshop.Levels;

namespace Workshop;

public static class Program
{
    public static int Main(string[] args)
    {
        if (LevelVerbs.TryRun(args) is { } code)
            return code;
        Console.Error.WriteLine("usage: Workshop levels build | levels check | deal");
        return 2;
    }
}
