/*
 * Sends three coin spends through the currency analytics and reads them back from the recorder in
 * the order they were made. The expected prices come from the validators' default constants, so a
 * changed default does not break the test.
 */
using Tiles.Tests.Aids;

namespace Tiles.Tests.Analytics;

public sealed class CurrencyAnalyticsTests
{
    [Fact]
    public void Coin_spends_in_a_level_send_the_negated_price_and_more_time_sends_it_as_it_stands()
    {
        using var world = new AidsWorld();
        var (analytics, events) = RecordedAnalytics.Create();
        var currency = world.Currency(analytics);
        // Reported unchanged as the revive ordinal, "2", with no one added.
        world.Play.Services.GameModel.Game!.GameStartData.ConsecutiveRevives = 2;

        currency.LogPowerUpPurchaseByCoins("powerup_undo");
        currency.LogRevivePurchasedByCoins();
        // The 90 goes out as "90", while the two purchases above carry a minus sign.
        currency.LogReviveForTimePurchasedByCoins(90);

        var sent = events.Select(e => (e.Name, e.ScreenName, e.ArgumentValue, e.Payload!["type"], e.Payload["itemtype"])).ToList();
        Assert.Equal(
        [
            ("Currency_Transaction", "Game_Screen", "-" + Tiles.App.Config.Sections.PowerUpPriceValidator.DefaultPricePowerUpUndoCoins, "powerup", "powerup_undo"),
            ("Currency_Transaction", "Game_End", "-" + Tiles.App.Config.Sections.RevivePriceValidator.DefaultPriceReviveCoins, "revive", "powerup_revive"),
            ("Currency_Transaction", "Game_End", "90", "revive_timer", "more_time"),
        ], sent);
        Assert.Equal("2", events[2].Payload!["revive_ordinal"]);
    }
}
