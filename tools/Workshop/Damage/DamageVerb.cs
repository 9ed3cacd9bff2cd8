using Harness.Damage;

namespace Workshop.Damage;

/// <summary>
/// <c>damage</c>: empties, cuts and garbles every stored file of a played save in turn, each on a copy, and replays
/// two levels on each (see <see cref="DamageRun"/>); prints each case and ends with <c>N cases, L lost</c>. Exits 1
/// when anything earned was lost, or a case failed otherwise (stuck, an error that names no damaged file). The save
/// itself is left as it is.
/// </summary>
public sealed class DamageVerb : IVerb
{
    public string Name => "damage";

    public string Arguments => "--data-dir DIR";

    public string Summary => "damages every stored file of the save in DIR in turn, replays two levels on each copy, and counts what was lost";

    public int Run(IReadOnlyList<string> args, TextWriter output)
    {
        var options = new VerbOptions(args, ["--data-dir"]);
        var dataDirectory = options.FullPath("--data-dir") ?? throw new UsageException("--data-dir is needed.");
        if (!Directory.Exists(dataDirectory) || DamageRun.StoredFiles(dataDirectory).Count == 0)
            throw new UsageException($"{dataDirectory} holds no save; play one first (Workshop playthrough --levels 5 --data-dir DIR).");

        var run = new DamageRun(dataDirectory, output);
        output.WriteLine($"damaging the {DamageRun.StoredFiles(dataDirectory).Count} stored files of {dataDirectory}, {run.Levels} levels on each");
        var result = run.Run();
        if (result.Failed > 0)
            output.WriteLine($"{result.Failed} cases failed otherwise");
        output.WriteLine(result.Summary);
        return result.Passed ? 0 : 1;
    }
}
