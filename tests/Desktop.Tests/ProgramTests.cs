/*
 * Calls Program.Main inside the test process and checks its exit code, standard output and
 * standard error. Run swaps the console's writers for string writers and puts them back
 * afterwards. Since the console belongs to the whole process, Run holds ConsoleGate.Lock
 * throughout, as does the log test that makes the sink write there.
 */
using Engine.Storage;

namespace Desktop.Tests;

/// <summary>What the program says and returns before it opens a window: help, version and every refusal, each in one line.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tilegame-program-").FullName;

    [Fact]
    public void VersionAndHelpAnswerAndExitCleanly()
    {
        var (code, output, errors) = Run("--version");
        Assert.Equal(0, code);
        Assert.Matches(@"^\d+\.\d+\.\d+$", output.Trim());
        Assert.Empty(errors);

        (code, output, _) = Run("--help");
        Assert.Equal(0, code);
        Assert.Contains("--data-dir DIR", output, StringComparison.Ordinal);
    }

    /// <summary>
    /// Exit code 2 stands for a command line that cannot be read, 1 for a data folder that cannot
    /// be used. The braces are placeholders, since attribute arguments must be constants and the
    /// folder is known only at run time.
    /// </summary>
    [Theory]
    [InlineData(2, "play")]
    [InlineData(2, "--gsurl")]
    [InlineData(1, "--data-dir", "{file}/data")]
    [InlineData(1, "--data-dir", "{locked}")]
    public void ARefusalIsOneLineAndANonZeroExit(int expected, params string[] args)
    {
        var file = Path.Combine(root, "a-file");
        File.WriteAllText(file, "not a folder");
        var locked = Path.Combine(root, "in-use");
        // Held until the test ends, so the program finds the "{locked}" folder already taken.
        using var other = DataFolderLock.Acquire(DataFolder.Prepare(locked));

        var (code, output, errors) = Run([.. args.Select(a => a.Replace("{file}", file).Replace("{locked}", locked))]);

        Assert.Equal(expected, code);
        Assert.Empty(output);
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("TileGame: ", line, StringComparison.Ordinal);
    }

    private static (int Code, string Output, string Errors) Run(params string[] args)
    {
        lock (ConsoleGate.Lock)
        {
            var (previousOut, previousError) = (Console.Out, Console.Error);
            using var output = new StringWriter();
            using var errors = new StringWriter();
            Console.SetOut(output);
            Console.SetError(errors);
            try
            {
                var code = Program.Main(args);
                return (code, output.ToString(), errors.ToString());
            }
            finally
            {
                // Runs before the string writers are disposed, so the console is never left
                // pointing at a closed writer, even when Main throws.
                Console.SetOut(previousOut);
                Console.SetError(previousError);
            }
        }
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}

internal static class ConsoleGate
{
    public static readonly Lock Lock = new();
}
