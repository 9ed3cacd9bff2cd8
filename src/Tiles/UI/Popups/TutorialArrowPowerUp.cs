namespace Tiles.UI.Popups;

/// <summary>
/// The arrow at one power-up's button.
/// For the power-up tutorials' arrow on the game screen; nothing uses it yet.
/// </summary>
public sealed class TutorialArrowPowerUp : TutorialArrow
{
    /// <summary>One of the power-up ids.</summary>
    public string powerUpType { get; set; } = Core.PowerUps.PowerUpConstants.Undo;

    public string PowerUpType => powerUpType;
}
