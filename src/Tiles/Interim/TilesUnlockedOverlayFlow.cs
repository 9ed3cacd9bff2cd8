namespace Tiles.Interim;

/// <summary>The overlay of newly unlocked tile pictures, until it lands: it never shows.</summary>
public class TilesUnlockedOverlayFlow
{
    public virtual Task ShowTilesUnlockedOverlayFlow(int lastCompletedLevel) => Task.CompletedTask;
}
