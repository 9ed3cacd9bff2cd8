/*
 * Feeds offer and piggy-bank values with absent or zero fields to the popup components that show
 * them, and to the creative model that collects store product ids. Values are deserialized from
 * JSON, so a missing field arrives as one really missing. The component tests then call Populate
 * on parts hung on new game objects and read back their active state, text or progress. They start
 * a run and call EngineComponents.Install before creating an object; the model test uses neither.
 */
using Engine.Scenes;
using Engine.Templates;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Popups.Offers;
using Quorvex.LiveOpsClient.Popups.Piggy;
using StandIns.Tests.Support;

namespace StandIns.Tests.LiveOpsClient;

/// <summary>Offer and piggy-bank elements filled from values a careless server may send.</summary>
public sealed class OfferAndPiggyElementsTests
{
    /// <summary>
    /// Sets the parent before adding the component, so the component is attached to an object
    /// already in its place. The result can serve as a parent in turn, as the rewards part does for
    /// its amount.
    /// </summary>
    private static T Child<T>(Component parent, string name) where T : Component, new()
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child.AddComponent<T>();
    }

    public static TheoryData<string> SalesWithoutTheirSale => new() { "more_value", "price_cut" };

    [Theory]
    [MemberData(nameof(SalesWithoutTheirSale))]
    public void ASaleTypeWithoutItsSaleShowsAsNoSale(string saleType)
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        EngineComponents.Install(run.Run);
        // The JSON names a sale type but has no "sale" key. It also closes with two braces in a
        // row, so the interpolation holes take three to keep those literal.
        var offer = Quorvex.Platform.Json.JSON.Deserialize<OfferContainerLayoutValue>(
            $$$"""{"price_type":"store_product","price":{"store_product_id":"p","value":1.99},"sale_type":"{{{saleType}}}","product":{"content":[{"item_type":"coins","quantity":500}]}}""")!;
        var root = new GameObject("Offer").Transform;
        var badge = Child<BadgeOfferContainerComponent>(root, "Badge");
        var previousPrice = Child<PreviousPriceOfferContainerComponent>(root, "PreviousPrice");
        var previousReward = Child<PreviousRewardOfferContainerComponent>(root, "PreviousReward");
        var rewards = Child<RewardOfferContainerComponent>(root, "Rewards");
        // Sits under the rewards part and is not populated by the loop below, so its "500" can
        // only come through the populating of its parent.
        var amount = Child<RewardsItemComponent>(rewards, "Amount");
        amount.GameObject.AddComponent<Engine.UI.Graphics.Label>();

        foreach (var part in new BaseOfferContainerComponent[] { badge, previousPrice, previousReward, rewards })
            part.Populate(offer, null);

        Assert.False(badge.GameObject.ActiveSelf);
        Assert.False(previousPrice.GameObject.ActiveSelf);
        Assert.False(previousReward.GameObject.ActiveSelf);
        Assert.Equal("500", amount.GetComponent<Engine.UI.Graphics.Label>()!.Text);
    }

    [Fact]
    public void AStorePricedOfferWithoutAPriceIsKeptAndNamesNoStoreProduct()
    {
        // Offer "a" has a product id inside its sale only, offer "b" in its full price. Both stay
        // in the layout, but the id list holds "full" alone: no entry for "sale" and no null one.
        var model = Quorvex.Platform.Json.JSON.Deserialize<Quorvex.LiveOpsClient.Creatives.CreativeModel>(
            """
            {"id":9401,"layout":[
              {"type":"offer_container","internal_name":"a","value":{"price_type":"store_product","sale_type":"price_cut","sale":{"price":{"store_product_id":"sale"},"percents":50}}},
              {"type":"offer_container","internal_name":"b","value":{"price_type":"store_product","price":{"store_product_id":"full"}}}]}
            """)!;
        Assert.Equal(2, (model.Layout ?? []).OfType<ElementLayout<OfferContainerLayoutValue>>().Count());
        Assert.Equal(["full"], model.StoreProductIds!);
    }

    /// <summary>
    /// A plain division would give infinity for 5 / 0 and NaN for 0 / 0. The last row, 12.5 / 25 =
    /// 0.5, is the ordinary case.
    /// </summary>
    public static TheoryData<float, float> Banks => new()
    {
        // saved, maximum
        { 5f, 0f },
        { 0f, 0f },
        { 12.5f, 25f },
    };

    [Theory]
    [MemberData(nameof(Banks))]
    public void APiggyBankWithoutAMaximumShowsNoProgress(float saved, float maximum)
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        EngineComponents.Install(run.Run);
        var amounts = Quorvex.Platform.Json.JSON.Deserialize<PiggyBankContainerLayoutValue>(
            $$"""{"accumulated_amount":{{saved}},"max_amount":{{maximum}}}""")!;
        var value = new OptInPiggyBankContainerLayoutValue(null, amounts);
        var slider = new GameObject("Slider").AddComponent<SliderProgressPiggyComponent>();
        var half = new GameObject("Half").AddComponent<ProgressionPiggyComponent>();
        // The range is in percent while the slider's progress is a fraction: 0.5 is 50 and lies
        // exactly on the lower bound, which counts as inside.
        half.PercentRange = new System.Numerics.Vector2(50, 100);

        slider.Populate(value, null);
        half.Populate(value, null);

        var expected = maximum > 0 ? saved / maximum : 0f;
        Assert.Equal(expected, slider.ProgressValue, 3);
        Assert.Equal(expected >= 0.5f, half.GameObject.ActiveSelf);
    }
}
