/*
 * Tells the booster shop popup which booster type to sell.
 */
namespace Tiles.Aids.Boosters.Popups;

public sealed record PurchaseBoosterIntent(string BoosterType);
