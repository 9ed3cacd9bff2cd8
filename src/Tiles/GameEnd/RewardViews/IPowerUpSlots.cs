namespace Tiles.GameEnd.RewardViews;

/// <summary>Where each power-up's button sits on the game screen.</summary>
public interface IPowerUpSlots
{
    Transform? GetPowerUpTransform(string itemId);
}
