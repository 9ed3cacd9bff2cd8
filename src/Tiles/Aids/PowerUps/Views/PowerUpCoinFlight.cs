/*
 * Animates a handful of coins between two points and completes when the last has landed. Fly
 * starts every coin in one pass, with growing delays, and collects one Land task per coin, which
 * removes the coin afterwards. An optional sound is hung on the first coin's task.
 */
using Tiles.UI.Kit;

namespace Tiles.Aids.PowerUps.Views;

/// <summary>Coins that fly from where the balance shows to a power-up's price tag, one after another.</summary>
public static class PowerUpCoinFlight
{
    private const int DefaultCoins = 3;
    private const float SecondsPerCoin = 0.45f;
    private const float SecondsBetweenCoins = 0.1f;

    /// <summary>Flies the coins; the chink sounds as the first one lands, once for the whole handful.</summary>
    public static async Task Fly(Transform layer, Vector3 from, Transform to, int coins = DefaultCoins, Quorvex.Sound.BaseSoundEffectPlayer? chink = null)
    {
        var flights = new List<Task>();
        for (var i = 0; i < coins; i++)
        {
            var coin = Kit.Icon(layer, KitIcon.Coin, 76);
            coin.RaycastTarget = false;
            coin.Transform.Position = from;
            coin.Transform.LocalScale = Vector3.One * 0.6f;
            // Read once as the flight starts, so coins do not follow a target that moves later.
            var target = to.Position;
            // The halfway point, raised by 140 and shifted sideways by 160, 80 and 0 for the first
            // three coins, so their paths fan out.
            var lift = from + ((target - from) * 0.5f) + new Vector3(160 - (i * 80), 140, 0);
            // The two legs take 45% and 55% of 0.45 s, so with 0.1 s between starts three coins
            // land at about 0.45, 0.55 and 0.65 s.
            var sequence = Tweens.Sequence()
                .AppendInterval(i * SecondsBetweenCoins)
                .Append(coin.Transform.TweenPosition(lift, SecondsPerCoin * 0.45f).SetEase(Ease.OutQuad))
                .Join(coin.Transform.TweenScale(1.1f, SecondsPerCoin * 0.45f).SetEase(Ease.OutBack))
                .Append(coin.Transform.TweenPosition(target, SecondsPerCoin * 0.55f).SetEase(Ease.InCubic))
                .Join(coin.Transform.TweenScale(0.7f, SecondsPerCoin * 0.55f).SetEase(Ease.InCubic))
                .SetLink(coin.GameObject);
            flights.Add(Land(sequence, coin.GameObject));
        }
        // With zero coins there is no first flight to wrap, and the call ends silently.
        if (flights.Count > 0 && chink is not null)
            flights[0] = ChinkOnLanding(flights[0], chink);
        await Task.WhenAll(flights);
    }

    private static async Task ChinkOnLanding(Task landing, Quorvex.Sound.BaseSoundEffectPlayer chink)
    {
        await landing;
        // The player may have been destroyed while the coin was in the air.
        if (!chink.IsDestroyed)
            chink.Play();
    }

    private static async Task Land(Sequence sequence, GameObject coin)
    {
        await sequence.AsTask();
        if (!coin.IsDestroyed)
            GameObject.Destroy(coin);
    }
}
