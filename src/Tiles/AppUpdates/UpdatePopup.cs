/*
 * Presents the update request and records the answer in AppUpdatesFlow. Opening the popup clears
 * any earlier agreement, the update button sets it and saves the promised rewards, and dismissing
 * clears it again. Start looks up the store link ahead of the tap. The payout happens later, once
 * AppUpdatesFlow sees a newer version running.
 */
using Engine.Links;
using Newtonsoft.Json.Linq;
using Quorvex.UI.Screens;
using Tiles.App.Config.Sections;
using Tiles.Assets;

namespace Tiles.AppUpdates;

/// <summary>
/// Asks the player to install the newer version. The update button opens the store and leaves the popup up; only a
/// soft request can be dismissed, by its close button or the back key.
/// </summary>
public sealed class UpdatePopup : UIScreen<EmptyIntent>
{
    private AppUpdatesFlow? appUpdatesFlow;
    private EconomyConfig? economyConfig;
    private AppUpdatesAnalytics? appUpdatesAnalytics;
    private IAddressablesManager? addressablesManager;
    private TemplateKeyAddressContainer? keyAddresses;
    private string? storeLink;

    public UpdatePopupUIState? UiState { get; set; }

    [Inject]
    public void Inject(AppUpdatesFlow appUpdatesFlow, EconomyConfig economyConfig, AppUpdatesAnalytics appUpdatesAnalytics, IAddressablesManager addressablesManager,
        TemplateKeyAddressContainer keyAddresses)
    {
        this.appUpdatesFlow = appUpdatesFlow;
        this.economyConfig = economyConfig;
        this.appUpdatesAnalytics = appUpdatesAnalytics;
        this.addressablesManager = addressablesManager;
        this.keyAddresses = keyAddresses;
    }

    public UpdatePopupUIStates GetUiState()
    {
        // Two independent choices packed into one number: 1 for a forced request plus 2 for coins
        // enabled. A forced request with coins gives 3, a soft one without gives 0, so the members
        // of UpdatePopupUIStates must keep this numbering.
        var state = appUpdatesFlow?.IsForceUpdate == true ? 1 : 0;
        if (economyConfig?.CoinsConfig is { Enable: true })
            state += 2;
        return (UpdatePopupUIStates)state;
    }

    public void OnUpdateButtonClicked() => OnUpdateButtonClickedAsync().Forget("The update button failed");

    public void OnCloseButtonClicked()
    {
        appUpdatesAnalytics?.LogClickMaybeLaterButton();
        // The player may have tapped update earlier and come back; without this, dismissing would
        // still leave the rewards promised.
        if (appUpdatesFlow is not null)
            appUpdatesFlow.PlayerAgreedToUpdate = false;
        Close();
    }

    // A forced update cannot be dismissed.
    public override void OnAndroidBackPressed()
    {
        if (appUpdatesFlow?.IsForceUpdate == true)
            return;
        // Goes through the close button's handler, so the back key is logged and clears the
        // agreement too.
        OnCloseButtonClicked();
    }

    protected override void OnScreenLoading()
    {
        AndroidBackClosesScreen = appUpdatesFlow?.IsForceUpdate != true;
        // Each showing starts without an agreement, so one left from an earlier popup needs a
        // fresh tap.
        if (appUpdatesFlow is not null)
            appUpdatesFlow.PlayerAgreedToUpdate = false;
        UiState?.SetState(GetUiState());
        appUpdatesAnalytics?.LogUpdatePopupShown(appUpdatesFlow?.IsForceUpdate == true);
    }

    protected override void Start()
    {
        base.Start();
        // Falls back to the container's own address when no mapping is available.
        var address = keyAddresses?.Get(LinksToStoreContainer.Key) ?? LinksToStoreContainer.Address;
        // The link stays null if the manager, the asset or its android entry is missing.
        storeLink = addressablesManager?.LoadAsset<JToken>(address)?.ToObject<LinksToStoreContainer>()?.LinkToStoreAndroid;
    }

    private async Task OnUpdateButtonClickedAsync()
    {
        if (appUpdatesFlow is null)
            return;
        appUpdatesAnalytics?.LogClickUpdatePopupUpdateNowButton(appUpdatesFlow.IsForceUpdate);
        // Recorded before the await, so the agreement stands even while the server's answer is
        // outstanding.
        appUpdatesFlow.PlayerAgreedToUpdate = true;
        var rewards = await appUpdatesFlow.GetAppUpdateRewardsAsync();
        // Saved before the store opens, because installing the update can end this run; the next
        // one reads the list through LoadRewards.
        appUpdatesFlow.SaveRewards(rewards);
        ExternalLinks.Open(storeLink);
    }
}
