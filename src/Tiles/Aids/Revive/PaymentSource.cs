/*
 * Tells a reviver whether coins or a rewarded video paid.
 */
namespace Tiles.Aids.Revive;

public enum PaymentSource
{
    Coins = 0,
    Ads = 1,
}
