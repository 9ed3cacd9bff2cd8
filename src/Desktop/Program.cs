namespace Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Tile Game");
        return args.Length == 0 ? 0 : 2;
    }
}
