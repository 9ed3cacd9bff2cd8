/*
 * Fills the game's offer containers from offer JSON and checks which objects end up active and
 * what they show. Each test opens a TestRun, builds a small object tree with Child and Item, and
 * only then calls Populate with the offer that the Offer helper parsed. Only the price cut needs
 * store prices, which the Store class at the end supplies; the other tests pass null for it.
 */
using Engine.Localization;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.UI.Graphics;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.Platform.Json;
using Tiles.LiveOpsEvents.Creatives.Offers;

namespace Tiles.Tests.LiveOpsEvents.Creatives;

/// <summary>The game's own parts of an offer popup: amounts by reward type, the plain amounts of a more-value sale, the ribbon, the price cut.</summary>
public sealed class TileOfferContainersTests
{
    /// <summary>
    /// 100 coins at 150 percent show as 150 with the plain 100 beside them. 5 at 50 percent make
    /// 2.5, shown as 2. The other sale types leave 100 as it is, although their JSON carries the
    /// same percents.
    /// </summary>
    [Theory]
    [InlineData("more_value", 100, 150, "150", "100", true)]
    [InlineData("more_value", 5, 50, "2", "5", true)]
    [InlineData("none", 100, 150, "100", null, false)]
    [InlineData("price_cut", 100, 150, "100", null, false)]
    public void Amounts_match_by_type_a_more_value_sale_raises_them_and_shows_the_plain_ones_beside(string saleType, int quantity, int percents,
        string shown, string? plain, bool previousShown)
    {
        using var run = new TestRun();
        // Undo comes first in the content, so the coins item can get its amount only by matching
        // the type, not the position. Shuffle isn't in the product, which is why its item must end
        // up hidden. With three dollar signs only triple braces are holes, and the JSON's own
        // braces stay text.
        var offer = Offer($$$"""{"sale_type":"{{{saleType}}}","sale":{"percents":{{{percents}}}},"product":{"content":[{"item_type":"power_up_undo","quantity":3},{"item_type":"coins","quantity":{{{quantity}}}}]}}""");
        var root = new GameObject("Offer").Transform;
        var rewards = Child<TileRewardOfferContainerComponent>(root, "Rewards");
        var coins = Item(rewards, "coins");
        var shuffle = Item(rewards, "power_up_shuffle");
        var previous = Child<TilePreviousRewardContainerComponent>(root, "Previous");
        var previousCoins = Item(previous, "coins");

        rewards.Populate(offer, null);
        previous.Populate(offer, null);

        Assert.Equal(shown, coins.GetComponent<Label>()!.Text);
        Assert.True(coins.GameObject.ActiveSelf);
        Assert.False(shuffle.GameObject.ActiveSelf);
        Assert.Equal(previousShown, previous.GameObject.ActiveSelf);
        // In the rows without a plain amount the whole container is hidden, so its label isn't
        // looked at.
        if (plain is not null)
            Assert.Equal(plain, previousCoins.GetComponent<Label>()!.Text);
    }

    /// <summary>
    /// A label without a text of its own, such as limited, hides the ribbon just as none does.
    /// </summary>
    [Theory]
    [InlineData("best_value", true, true, false)]
    [InlineData("most_popular", true, false, true)]
    [InlineData("none", false, false, false)]
    [InlineData("limited", false, false, false)]
    public void The_ribbon_shows_only_for_the_two_labels_with_its_own_text(string label, bool shown, bool bestValue, bool mostPopular)
    {
        using var run = new TestRun();
        var ribbon = Child<TileLabelOfferContainerComponent>(new GameObject("Offer").Transform, "Ribbon");
        // The names come from the component's own constants, by which it tells its two texts
        // apart.
        var best = Child<Label>(ribbon, TileLabelOfferContainerComponent.BestValueChild);
        var popular = Child<Label>(ribbon, TileLabelOfferContainerComponent.MostPopularChild);

        ribbon.Populate(Offer($$$"""{"label":"{{{label}}}"}"""), null);

        Assert.Equal(shown, ribbon.GameObject.ActiveSelf);
        if (shown)
        {
            Assert.Equal(bestValue, best.GameObject.ActiveSelf);
            Assert.Equal(mostPopular, popular.GameObject.ActiveSelf);
        }
    }

    /// <summary>
    /// From 4.99 down to 2.49 is a cut of about 50.1 percent, shown as 50. With equal prices
    /// nothing shows, even though the offer still says 50 percent, so the store's prices have the
    /// last word. A label or another sale type hides the cut as well.
    /// </summary>
    [Theory]
    [InlineData("price_cut", "none", 2.49, 4.99, "50")]
    [InlineData("price_cut", "none", 4.99, 4.99, null)]
    [InlineData("price_cut", "best_value", 2.49, 4.99, null)]
    [InlineData("more_value", "none", 2.49, 4.99, null)]
    public void The_price_cut_names_the_stores_cut_only_on_an_unlabelled_price_cut(string saleType, string label, double sale, double regular, string? percent)
    {
        using var run = new TestRun();
        var cut = Child<TilePriceCutOfferContainerComponent>(new GameObject("Offer").Transform, "Cut");
        var text = Child<LocalizationParams>(cut, "Text");
        // Four dollar signs are needed because the JSON ends in three closing braces, which three
        // dollar signs would read as the end of a hole.
        var offer = Offer($$$$"""{"label":"{{{{label}}}}","price":{"store_product_id":"regular"},"sale_type":"{{{{saleType}}}}","sale":{"percents":50,"price":{"store_product_id":"sale"}}}""");

        // Attribute arguments can't be decimal, so the prices come in as double and are converted
        // here.
        cut.Populate(offer, new Store(new() { ["sale"] = (decimal)sale, ["regular"] = (decimal)regular }));

        Assert.Equal(percent is not null, cut.GameObject.ActiveSelf);
        if (percent is not null)
            Assert.Equal(percent, text.Values[TilePriceCutOfferContainerComponent.PercentParameter]);
    }

    private static OfferContainerLayoutValue Offer(string json) => JSON.Deserialize<OfferContainerLayoutValue>(json)!;

    /// <summary>
    /// The label sits on the same object as the item, and that is where the tests read the amount.
    /// </summary>
    private static TileRewardsItemComponent Item(Component parent, string rewardType)
    {
        var item = Child<TileRewardsItemComponent>(parent, rewardType);
        item.RewardType = rewardType;
        item.GameObject.AddComponent<Label>();
        return item;
    }

    /// <summary>
    /// The parent is set before the component is added, so the component is already in its place in
    /// the tree when it is created.
    /// </summary>
    private static T Child<T>(Component parent, string name) where T : Component, new()
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child.AddComponent<T>();
    }

    /// <summary>
    /// Looks prices up in the dictionary and answers null for a product it doesn't hold. Purchases
    /// come back false and translations return their key.
    /// </summary>
    private sealed class Store(Dictionary<string, decimal> prices) : ILiveOpsProcessDelegate
    {
        public bool HasCachedRewardedVideo => false;

        public Task<bool> MakePurchase(ShopItem shopItem) => Task.FromResult(false);

        public LiveOpsStoreProductMetadata? GetStoreProductMetadata(string storeProductId) =>
            prices.TryGetValue(storeProductId, out var price) ? new LiveOpsStoreProductMetadata(price.ToString("0.00"), price, "USD") : null;

        public string GetTranslation(string key) => key;
    }
}
