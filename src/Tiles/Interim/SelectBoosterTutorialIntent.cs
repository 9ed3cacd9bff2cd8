namespace Tiles.Interim;

/// <summary>The intent of the booster-selection tutorial; its screen lands with the boosters.</summary>
public sealed class SelectBoosterTutorialIntent(string boosterType)
{
    public string BoosterType { get; } = boosterType;
}
