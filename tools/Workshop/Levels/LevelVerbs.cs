namespace Workshop.Levels;

/// <summary>The level verbs of the Workshop: "levels build", "levels check" and "deal".</summary>
public static class LevelVerbs
{
    /// <summary>Runs a level verb, or answers null when the arguments name none.</summary>
    public static int? TryRun(string[] args) => args switch
    {
        ["levels", "build", ..] => LevelsBuildVerb.Run(Console.Out),
        ["levels", "check", ..] => LevelsCheckVerb.Run(Console.Out),
        ["deal", ..] => DealVerb.Run(Console.In, Console.Out, Console.Error),
        _ => null,
    };
}
