namespace Tiles.Aids.Boosters;

/// <summary>The order in which chosen boosters are applied: lower first, so destruction runs before transform.</summary>
public sealed class BoosterPriorityProvider
{
    private static readonly Dictionary<string, int> Priorities = new(StringComparer.Ordinal)
    {
        [BoosterConstants.BoosterDestruction] = 0,
        [BoosterConstants.BoosterTransform] = 1,
    };

    public int GetPriorityForBoosterType(string type) => Priorities[type];
}
