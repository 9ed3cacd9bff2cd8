/*
 * Lets power-ups and the ad shop report usage, purchases and rewards without knowing the concrete
 * analytics class.
 */
namespace Tiles.Aids.PowerUps;

public interface IPowerUpsAnalytics
{
    void IncrementRewardedPowerUpReceived();

    void LogFirstTime(string eventName);

    /// <summary>
    /// BasePowerUp passes the count left after the use.
    /// </summary>
    void LogPowerUpUsage(string itemId, int count);

    void LogRewardedAdWatchedForPowerUp(string powerUp, int amountAfter);

    void LogPowerUpUsageFromRevive(string powerUp, int count, int amountAfter);

    void LogReceivePowerUpFromRevive(string powerUp, int count, int amountAfter, bool isBoughtWithCoins);

    void LogClickOnUnavailablePowerUp(IPowerUp powerUp, string buttonState);

    /// <summary>
    /// BasePowerUp passes the owned count plus one, since the bought use has not entered the
    /// inventory.
    /// </summary>
    void LogPowerUpPurchaseByCoins(string itemId, int count);
}
