namespace Tiles.Experiments;

public static class ClientExperimentIconSets
{
    public const string NormalIcons = "NormalIcons";
}
