namespace Workshop.Levels;

/// <summary>`levels build` writes the saga's levels into content/; `levels check` replays them all.</summary>
public sealed class LevelsVerb : IVerb
{
    public string Name => "levels";

    public string Arguments => "build | check";

    public string Summary => "generates the 1,200 saga levels, or replays every level and seed through the real game";

    public int Run(IReadOnlyList<string> args, TextWriter output) => args switch
    {
        ["build"] => LevelsBuildVerb.Run(output),
        ["check"] => LevelsCheckVerb.Run(output),
        _ => throw new UsageException("say build or check"),
    };
}
