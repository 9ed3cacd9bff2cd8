namespace Workshop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("usage: Workshop VERB");
        return args.Length == 0 ? 2 : 2;
    }
}
