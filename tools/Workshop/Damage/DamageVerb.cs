using Harness;
using Harness.Damage;
using Harness.Monkey;

namespace Workshop.Damage;

/// <summary>
/// <c>damage</c>: empties, cuts and garbles every stored file of a played save in turn, each on a copy, and replays
/// two levels on each (see <see cref="DamageRun"/>); prints each case and ends with <c>N cases, L lost</c>. Exits 1
/// when anything earned was lost, or a case failed otherwise (stuck, an error that names no damaged file). The save
/// itself is left as it is. With <c>--from N</c> the save is the monkey's prepared one at N levels won (a purchase made,
/// events and a scrapbook under way), made first if this build has none. <c>--only TEXT</c> (repeatable) damages only
/// the files whose path holds one of the texts.
/// </summary>
public sealed class DamageVerb : IVerb
{
    public string Name => "damage";

    public string Arguments => "--data-dir DIR | --from LEVELS [--only TEXT]...";

    public string Summary => "damages every stored file of the save in DIR in turn, replays two levels on each copy, and counts what was lost";

    public int Run(IReadOnlyList<string> args, TextWriter output)
    {
        var options = new VerbOptions(args, ["--data-dir", "--from", "--only"]);
        var only = options.Texts("--only");
        var from = options.Number("--from", min: 1);
        if (from is not null && options.Text("--data-dir") is not null)
            throw new UsageException("--data-dir and --from are one or the other.");
        // The monkey's prepared save (a purchase made, events and a scrapbook under way), at its own date.
        var save = from is null ? null : PreparedSave.Get(from.Value, output);
        var dataDirectory = save?.Folder ?? options.FullPath("--data-dir") ?? throw new UsageException("--data-dir or --from is needed.");
        if (!Directory.Exists(dataDirectory) || DamageRun.StoredFiles(dataDirectory).Count == 0)
            throw new UsageException($"{dataDirectory} holds no save; play one first (Workshop playthrough --levels 5 --data-dir DIR).");

        var run = new DamageRun(dataDirectory, output)
        {
            Options = save is null ? new HarnessOptions() : PreparedSave.Options(save.ClockUtc.AddMinutes(1), []),
            Only = only.Count == 0 ? _ => true : file => only.Any(o => file.Contains(o, StringComparison.Ordinal)),
        };
        output.WriteLine($"damaging {DamageRun.StoredFiles(dataDirectory).Count(run.Only)} of the {DamageRun.StoredFiles(dataDirectory).Count} stored files of {dataDirectory}, {run.Levels} levels on each");
        var result = run.Run();
        if (result.Failed > 0)
            output.WriteLine($"{result.Failed} cases failed otherwise");
        output.WriteLine(result.Summary);
        return result.Passed ? 0 : 1;
    }
}
