namespace Tiles.Experiments;

/// <summary>
/// The names an experiment variant's icon set may give (the normal set's name), for the board's tile icon provider once
/// a variant picks a set; the provider does not read the variant's set yet.
/// </summary>
public static class ClientExperimentIconSets
{
    public const string NormalIcons = "NormalIcons";
}
