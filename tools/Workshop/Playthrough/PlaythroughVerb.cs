using System.Globalization;
using Harness;
using Harness.Playthrough;

namespace Workshop.Playthrough;

/// <summary>
/// <c>playthrough</c>: plays the real app on a data folder as a new player would, by taps alone, until N levels are
/// won (and D daily pictures, with <c>--dailies</c>); a long run starts the app several times, as <see cref="Session"/>
/// plans; prints each level won and each tap, then the tally of every reward paid (by item and by source), and ends with <c>N levels won, D daily pictures won, E errors</c> (saga levels and daily pictures counted apart). Exits 1 on a logged error
/// or when stuck; an error whose text holds one given with <c>--expect-error</c> (a damaged folder's) does not count.
/// The folder keeps the save, which the program opens with <c>--data-dir</c>. With <c>--check-kept-frames</c> every
/// frame is also drawn as the window draws it, only what changed, and must look as the whole frame drawn afresh.
/// </summary>
public sealed class PlaythroughVerb : IVerb
{
    public string Name => "playthrough";

    public string Arguments => "--levels N [--dailies D] --data-dir DIR [--shots DIR] [--check-kept-frames] [--expect-error TEXT]...";

    public string Summary => "plays N levels through the real app by taps alone, leaving the save in DIR";

    public int Run(IReadOnlyList<string> args, TextWriter output)
    {
        var options = new VerbOptions(args, ["--levels", "--dailies", "--data-dir", "--shots", "--expect-error"], "--check-kept-frames");
        var levels = options.Number("--levels", min: 1);
        var dailies = options.Number("--dailies", min: 0) ?? 0;
        var dataDirectory = options.FullPath("--data-dir");
        var shots = options.FullPath("--shots");
        if (levels is null || dataDirectory is null)
            throw new UsageException("--levels and --data-dir are needed.");

        Directory.CreateDirectory(dataDirectory);
        output.WriteLine($"playing {levels} levels on {dataDirectory}");
        var result = Player.PlayOn(dataDirectory, levels.Value, output, new HarnessOptions { ExpectedErrors = options.Texts("--expect-error"), CheckKeptFrames = options.Has("--check-kept-frames"), LiveOpsCreatives = true }, shots, dailies);
        foreach (var line in result.Tally?.Lines() ?? [])
            output.WriteLine(line);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{result.LevelsWon} levels won, {result.DailiesWon} daily pictures won, {result.Errors} errors"));
        return result.Passed ? 0 : 1;
    }
}
