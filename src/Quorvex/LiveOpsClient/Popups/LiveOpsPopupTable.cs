/*
 * Fills a template registry with the component names and handler names that popup templates use.
 * Element registers components matched to the server's layout and reads their name and
 * description; Part registers components that need no settings from the template. Handler links an
 * action name to a method on a component found by climbing from the target. Names are the contract
 * with templates, so renaming one here breaks the templates that use it.
 */
using Engine.Scenes;
using Engine.Templates;
using Quorvex.LiveOpsClient.Popups.Offers;
using Quorvex.LiveOpsClient.Popups.Piggy;
using Quorvex.LiveOpsClient.Popups.Sequential;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>
/// The popup components and button handlers that creative templates may name: the library's part of the fixed
/// table of components, so a downloaded template is data over it and nothing is created by a name from data.
/// </summary>
public static class LiveOpsPopupTable
{
    /// <summary>
    /// Call it on the registry before instantiating templates that use these names.
    /// </summary>
    public static void Install(TemplateRegistry registry)
    {
        // The present Type is handed over as the fallback for a template that gives no type.
        registry.RegisterComponent<LiveOpsPopupComponent>("LiveOpsPopup", static (popup, v) => popup.Type = v.Enum("type", popup.Type));
        Element<StyledTextPopupComponent>(registry, "LiveOpsText");
        Element<StyledTextLocalisedPopupComponent>(registry, "LiveOpsTextLocalised");
        Element<LocTextLocalisedPopupComponent>(registry, "LiveOpsLocalisedTerm");
        Element<LiveOpsContainerPopupComponent>(registry, "LiveOpsContainer");
        Element<LiveOpsButtonPopupComponent>(registry, "LiveOpsButton");
        Element<AppLinkButtonPopupComponent>(registry, "LiveOpsAppLinkButton");
        Element<CreativeCloseComponent>(registry, "LiveOpsClose");
        Element<PictureComponent>(registry, "LiveOpsPicture");
        Element<TimerPopupElementComponent>(registry, "LiveOpsTimer");
        Element<LiveOpsOfferContainerPopupComponent>(registry, "LiveOpsOffer");
        Element<PiggyBankContainerComponent>(registry, "LiveOpsPiggyBank");
        Element<PiggyOfferContainerComponent>(registry, "LiveOpsPiggyOffer");
        Element<SequentialOffersComponent>(registry, "LiveOpsSequentialOffers");
        // This button is a plain Behaviour without the element interface, so Element's constraint
        // would refuse it. It needs no layout entry and takes no settings.
        registry.RegisterComponent<LiveOpsCloseCreativeButtonComponent>("LiveOpsCloseButton", static (_, _) => { });
        registry.RegisterComponent<LiveOpsCreativeIconButtonComponent>("LiveOpsIconButton", static (_, _) => { });
        // These show aspects of an offer or a piggy bank. They have no internal name, because
        // their container passes them its layout value.
        Part<BadgeOfferContainerComponent>(registry, "OfferBadge");
        Part<ButtonOfferContainerComponent>(registry, "OfferButton");
        Part<PriceOfferContainerComponent>(registry, "OfferPrice");
        Part<PreviousPriceOfferContainerComponent>(registry, "OfferPreviousPrice");
        Part<RewardOfferContainerComponent>(registry, "OfferRewards");
        Part<PreviousRewardOfferContainerComponent>(registry, "OfferPreviousRewards");
        Part<RewardsItemComponent>(registry, "OfferRewardItem");
        Part<AccumulatedAmountPiggyComponent>(registry, "PiggyAccumulated");
        Part<MaxAmountPiggyComponent>(registry, "PiggyMax");
        Part<MinBreakAmountPiggyComponent>(registry, "PiggyMinBreak");
        Part<CurrentRewardPiggyComponent>(registry, "PiggyCurrentReward");
        Part<PricePiggyComponent>(registry, "PiggyPrice");
        Part<ButtonPiggyBankComponent>(registry, "PiggyBreakButton");
        Part<OptInButtonPiggyComponent>(registry, "PiggyOptInButton");
        // The fallback is the component's own range, which starts as (0, 1), so a saved share of
        // 0.25 gives a progress of 0.25 unless the template sets another range.
        registry.RegisterComponent<ImageProgressPiggyComponent>("PiggyProgressImage", static (p, v) => p.Interpolation = v.Vector2("interpolation", p.Interpolation));
        registry.RegisterComponent<SliderProgressPiggyComponent>("PiggyProgressSlider", static (p, v) => p.Interpolation = v.Vector2("interpolation", p.Interpolation));
        registry.RegisterComponent<ProgressionPiggyComponent>("PiggyProgression", static (p, v) => p.PercentRange = v.Vector2("percentRange", p.PercentRange));
        Part<SequentialOffersStripDisplay>(registry, "SequentialOffersStrip");
        Part<SequentialOfferCardComponent>(registry, "SequentialOfferCard");

        // This one calls Interact before raising Closed, whereas liveops.dismiss below only raises
        // Closed.
        Handler<CreativeCloseComponent>(registry, "liveops.close", static c => c.OnClose());
        Handler<LiveOpsCloseCreativeButtonComponent>(registry, "liveops.dismiss", static c => c.CloseCreativeUI());
        Handler<AppLinkButtonPopupComponent>(registry, "liveops.applink", static c => c.Trigger());
        // The climb ends at the nearest offer, so several offers in one popup can share this
        // handler name and each button buys its own.
        Handler<LiveOpsOfferContainerPopupComponent>(registry, "liveops.buy", static c => c.OnBuyOfferUI());
        Handler<PiggyOfferContainerComponent>(registry, "liveops.piggy.buy", static c => c.OnBuyOfferUI());
        Handler<PiggyBankContainerComponent>(registry, "liveops.piggy.optin", static c => c.OnOptInPiggyBankUI());
        Handler<LiveOpsCreativeIconButtonComponent>(registry, "liveops.icon", static c => c.ShowCreative());
        Handler<TimerPopupElementComponent>(registry, "liveops.timer.expire", static c => c.Expire());
    }

    /// <summary>
    /// The constraint keeps components that the popup root cannot match to the layout out of this
    /// group.
    /// </summary>
    private static void Element<T>(TemplateRegistry registry, string name) where T : Component, ILiveOpsPopupElementComponent, new() =>
        registry.RegisterComponent<T>(name, static (element, v) =>
        {
            // The constraint does not require IConfigurableElement, so it is tested at run time;
            // an element without it is still created, but its two strings are not read.
            if (element is IConfigurableElement configurable)
                configurable.Configure(v.String("internalName"), v.String("description"));
        });

    /// <summary>
    /// The empty callback means that values a template writes on such a component are ignored.
    /// </summary>
    private static void Part<T>(TemplateRegistry registry, string name) where T : Component, new() => registry.RegisterComponent<T>(name, static (_, _) => { });

    /// <summary>A handler acts on the nearest component of its kind, on the object that carries it or above.</summary>
    private static void Handler<T>(TemplateRegistry registry, string name, Action<T> act) where T : class =>
        registry.RegisterHandler(name, target =>
        {
            // Inactive objects are searched too, so a handler still finds its component when an
            // object above is switched off. When none is found the action does nothing and reports
            // nothing.
            if (target.GetComponentInParent<T>(includeInactive: true) is { } component)
                act(component);
        });
}

/// <summary>An element whose name and note a template sets.</summary>
public interface IConfigurableElement
{
    /// <summary>
    /// Must be given the name used in the server's layout, since the popup root finds an element's
    /// entry by its internal name.
    /// </summary>
    void Configure(string internalName, string description);
}
