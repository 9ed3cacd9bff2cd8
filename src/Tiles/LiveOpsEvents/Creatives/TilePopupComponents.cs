/*
 * Registers the game's components and one press handler with the template registry under fixed
 * names. Each component comes with a callback that copies template values onto it, and an empty
 * callback means it takes no values here. Served templates refer to these names, so renaming one
 * breaks the templates that use it.
 */
using Tiles.LiveOpsEvents.Creatives.Offers;
using Tiles.LiveOpsEvents.WelcomeBack;

namespace Tiles.LiveOpsEvents.Creatives;

/// <summary>The game's own parts that served creative templates may name, beside the client's table.</summary>
public static class TilePopupComponents
{
    public const string ClaimGiftHandler = "tiles.welcome_back.claim";

    public static void Install(Runtime run)
    {
        var registry = run.Service<TemplateRegistry>();
        // The offer containers compare this type, case-sensitively, with each content's ItemType,
        // so it must match exactly for the amount to show.
        registry.RegisterComponent<TileRewardsItemComponent>("TileRewardItem", static (item, v) => item.RewardType = v.String("rewardType", item.RewardType ?? string.Empty));
        registry.RegisterComponent<TileRewardOfferContainerComponent>("TileOfferRewards", static (_, _) => { });
        registry.RegisterComponent<TilePreviousRewardContainerComponent>("TileOfferPreviousRewards", static (_, _) => { });
        registry.RegisterComponent<TileLabelOfferContainerComponent>("TileOfferLabel", static (_, _) => { });
        registry.RegisterComponent<TileTimerUnits>("TileTimerUnits", static (_, _) => { });
        registry.RegisterComponent<TileArtComponent>("TileArt", static (art, v) => art.Icon = v.Enum("icon", art.Icon));
        registry.RegisterComponent<TilePriceCutOfferContainerComponent>("TileOfferPriceCut", static (_, _) => { });
        registry.RegisterComponent<WelcomeBackPopupComponent>("WelcomeBackGift", static (gift, v) =>
        {
            gift.PluralTextPath = v.String("pluralText");
            gift.SingularTextPath = v.String("singularText");
        });
        registry.RegisterHandler(ClaimGiftHandler, static target =>
        {
            // The gift is searched for upwards from the pressed object, inactive parents included;
            // without one the press does nothing.
            if (target.GetComponentInParent<WelcomeBackPopupComponent>(includeInactive: true) is { } gift)
                gift.OnClaimGiftPressed();
        });
    }
}
