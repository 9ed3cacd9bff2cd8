using Tiles.Core.InputBlocks;

namespace Tiles.Aids.PowerUps.Views;

/// <summary>What every power-up button of the app shares: the press event and the press block.</summary>
public sealed class PowerUpButtonsShared
{
    public event Action? PowerUpButtonDown;

    public CommonBlock PowerUpButtonsBlock { get; } = new();

    public void RaisePowerUpButtonDown() => PowerUpButtonDown?.Invoke();
}
