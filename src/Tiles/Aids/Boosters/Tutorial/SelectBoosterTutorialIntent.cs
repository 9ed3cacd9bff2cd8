namespace Tiles.Aids.Boosters.Tutorial;

/// <summary>The booster being taught on the selection popup's tutorial layer.</summary>
public sealed class SelectBoosterTutorialIntent(string boosterType)
{
    public string BoosterType { get; } = boosterType;
}
