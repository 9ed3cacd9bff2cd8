using Tiles.Core.InputBlocks;

namespace Tiles.Aids.Boosters.Popups;

/// <summary>What every booster button of the app shares: the press event and the press block.</summary>
public sealed class BoosterButtonsShared
{
    public event Action? BoosterButtonDown;

    public CommonBlock BoosterButtonsBlock { get; } = new();

    public void RaiseBoosterButtonDown() => BoosterButtonDown?.Invoke();
}
