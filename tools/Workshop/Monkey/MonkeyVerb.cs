using System.Globalization;
using Harness.Monkey;
using StandIns.Backend;

namespace Workshop.Monkey;

/// <summary>
/// <c>monkey</c>: breaks the real app at random from a seed on a fresh data folder (see <see cref="Harness.Monkey.Monkey"/>),
/// or with <c>--from N</c> on a copy of a save played to N levels won with a purchase made (see <see cref="PreparedSave"/>),
/// and with <c>--hostile MODE</c> against a live-ops server that turns on the client; prints progress and each fault,
/// then the tally of what was paid, ends with <c>N actions, F faults</c>, and on a fault exits 1 with the command that
/// replays the run up to it. An error whose text holds one given with <c>--expect-error</c> is no fault.
/// </summary>
public sealed class MonkeyVerb : IVerb
{
    public string Name => "monkey";

    public string Arguments => "--seed S --actions N [--from LEVELS] [--hostile MODE] [--data-dir DIR] [--trace] [--expect-error TEXT]...";

    public string Summary => "random taps, drags, Escapes, resizes, focus losses, clock jumps, outages and kills; checks errors, the way back and the ledger";

    public int Run(IReadOnlyList<string> args, TextWriter output)
    {
        var options = new VerbOptions(args, ["--seed", "--actions", "--data-dir", "--expect-error", "--from", "--hostile"], "--trace");
        var from = options.Number("--from", min: 1);
        var hostile = Hostile(options.Text("--hostile"));
        var expected = options.Texts("--expect-error");
        var seed = options.Number("--seed");
        var actions = options.Number("--actions", min: 1);
        var dataDirectory = options.FullPath("--data-dir");
        var trace = options.Has("--trace");
        if (seed is null || actions is null)
            throw new UsageException("--seed and --actions are needed.");

        // A fresh folder unless one is given, so a seed replays the same run.
        var owned = dataDirectory is null;
        dataDirectory ??= Path.Combine(Path.GetTempPath(), "tilegame-monkey-" + Guid.NewGuid().ToString("N"));
        if (Directory.Exists(dataDirectory) && Directory.EnumerateFileSystemEntries(dataDirectory).Any())
            throw new UsageException($"{dataDirectory} is not empty; the monkey starts from a new player.");
        Directory.CreateDirectory(dataDirectory);
        MonkeyResult result;
        Harness.Monkey.Monkey monkey;
        try
        {
            // A prepared save is played to its depth once per build, then copied; the run goes on at its date.
            var save = from is null ? null : PreparedSave.Get(from.Value, output);
            save?.CopyTo(dataDirectory);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"monkey seed {seed} for {actions} actions on {dataDirectory}{(save is null ? string.Empty : $", from the save at {save.Levels} levels")}{(hostile is null ? string.Empty : $", against a hostile live-ops server ({hostile})")}"));
            monkey = new Harness.Monkey.Monkey(dataDirectory, seed.Value, output)
            {
                Trace = trace ? output : null,
                ExpectedErrors = expected,
                StartUtc = save?.ClockUtc.AddMinutes(1),
                LiveOpsCreatives = save is not null,
                Hostile = hostile,
            };
            result = monkey.Run(actions.Value);
        }
        finally
        {
            if (owned && Directory.Exists(dataDirectory))
                Directory.Delete(dataDirectory, recursive: true);
        }
        foreach (var line in monkey.Tally.Lines())
            output.WriteLine(line);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{result.LevelsWon} levels won"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{result.Actions} actions, {result.Faults.Count} faults"));
        if (result.Passed)
            return 0;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"replay: dotnet run --project tools/Workshop -c Release -- monkey --seed {seed} --actions {result.Faults[0].Action}{(from is null ? string.Empty : $" --from {from}")}{(hostile is null ? string.Empty : $" --hostile {hostile}")} --trace{ExpectArguments(expected)}"));
        return 1;
    }

    private static HostileLiveOps? Hostile(string? name)
    {
        if (name is null)
            return null;
        return Enum.TryParse<HostileLiveOps>(name, ignoreCase: true, out var what) && Enum.IsDefined(what)
            ? what
            : throw new UsageException($"--hostile is one of {string.Join(", ", Enum.GetNames<HostileLiveOps>())}.");
    }

    private static string ExpectArguments(IReadOnlyList<string> expected) =>
        string.Concat(expected.Select(e => " --expect-error '" + e.Replace("'", "'\\''", StringComparison.Ordinal) + "'"));
}
