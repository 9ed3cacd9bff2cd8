/*
 * Looks up power-up buttons for the game screen, by type string, inventory id or list position,
 * and shows, hides or blocks them.
 */
using Tiles.Core.PowerUps;

namespace Tiles.Aids.PowerUps.Views;

/// <summary>The bar of power-up buttons on the game screen, ordered undo, magic match, shuffle, extra hand slot.</summary>
public sealed class PowerUpViewsContainer : Behaviour
{
    public List<PowerUpView> powerUpViews { get; } = [];

    public GameObject? blocker { get; set; }

    public List<GameObject> dcBlockedLabels { get; } = [];

    /// <summary>
    /// Falls back to the view's own type string while no PowerUp is assigned; an unknown id does
    /// nothing.
    /// </summary>
    public void SetPowerUpViewVisible(string powerUpId, bool isVisible) =>
        powerUpViews.FirstOrDefault(v => v.PowerUp?.Type == powerUpId || (v.PowerUp is null && v.type == powerUpId))?.GameObject.SetActive(isVisible);

    public void SetPowerUpEnabledState(bool state)
    {
        foreach (var label in dcBlockedLabels)
            label.SetActive(state);
    }

    public void SetPowerUpsBlocked(bool blocked) => blocker?.SetActive(blocked);

    public Transform? GetPowerUpTransform(string inventoryItemId) => powerUpViews.FirstOrDefault(v => v.InventoryItemId == inventoryItemId)?.Transform;

    /// <summary>
    /// The enum value serves as list index, so the views must be added in enum order; out of range
    /// gives null.
    /// </summary>
    public Transform? GetPowerUpCoinTransform(PowerUpTypes type) =>
        (int)type >= 0 && (int)type < powerUpViews.Count ? powerUpViews[(int)type].PriceTagCoinTransform : null;
}
