namespace Tiles.Interim;

/// <summary>Pending privacy and other notices; until the notices land there is never one to show.</summary>
public class TileGameNotices
{
    public virtual Task ShowNotices() => Task.CompletedTask;
}
