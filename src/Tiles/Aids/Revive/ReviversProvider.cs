namespace Tiles.Aids.Revive;

/// <summary>The revivers in binding order: the item revive, then the timer revive.</summary>
public sealed class ReviversProvider(IReviver[] revivers)
{
    public const string ItemRevive = "item_revive";
    public const string LevelTimerRevive = "item_level_timer_revive";

    public IReviver? Get(string type) => revivers.FirstOrDefault(r => string.Equals(r.Type, type, StringComparison.Ordinal));
}
