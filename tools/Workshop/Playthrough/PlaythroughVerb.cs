using System.Globalization;
using Harness;
using Harness.Playthrough;

namespace Workshop.Playthrough;

/// <summary>
/// <c>playthrough</c>: plays the real app on a data folder as a new player would, by taps alone, until N levels are
/// won; prints each level won and each tap, and ends with <c>N levels won, E errors</c>. Exits 1 on a logged error
/// or when stuck. The folder keeps the save, which the program opens with <c>--data-dir</c>.
/// </summary>
public sealed class PlaythroughVerb : IVerb
{
    public string Name => "playthrough";

    public string Arguments => "--levels N --data-dir DIR [--shots DIR]";

    public string Summary => "plays N levels through the real app by taps alone, leaving the save in DIR";

    public int Run(IReadOnlyList<string> args, TextWriter output)
    {
        var options = new VerbOptions(args, ["--levels", "--data-dir", "--shots"]);
        var levels = options.Number("--levels", min: 1);
        var dataDirectory = options.FullPath("--data-dir");
        var shots = options.FullPath("--shots");
        if (levels is null || dataDirectory is null)
            throw new UsageException("--levels and --data-dir are needed.");

        Directory.CreateDirectory(dataDirectory);
        output.WriteLine($"playing {levels} levels on {dataDirectory}");
        var result = PlayOn(dataDirectory, levels.Value, shots, output);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{result.LevelsWon} levels won, {result.Errors} errors"));
        return result.Passed ? 0 : 1;
    }

    private static PlaythroughResult PlayOn(string dataDirectory, int levels, string? shots, TextWriter output)
    {
        AppHarness harness;
        try
        {
            harness = AppHarness.Boot(() => new Tiles.App.Startup.TileGameApp(), dataDirectory);
        }
        catch (HarnessException e)
        {
            output.WriteLine("error: " + e.Message);
            return new PlaythroughResult(0, 1, "start-up");
        }
        using (harness)
        {
            var result = new Player(harness, output, shots).Play(levels);
            try
            {
                harness.Stop();
            }
            catch (HarnessException e)
            {
                output.WriteLine("error: " + e.Message);
                return result with { Errors = result.Errors + 1 };
            }
            return result;
        }
    }
}
