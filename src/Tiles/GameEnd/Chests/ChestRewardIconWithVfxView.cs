/*
 * Owns one chest instance at a time and the address of the asset it came from. LoadChest first
 * drops the previous chest, then finds a template through the addressables manager or, failing
 * that, the template registry, and instantiates it. The open, close and glow methods act on that
 * instance and go through Require, which logs an error when there is none. UnloadChest and
 * OnDestroy give the asset back under the same prefixed address.
 */
using Quorvex.UI.Navigation;
using Tiles.App.Config.Sections;
using Tiles.Assets;

namespace Tiles.GameEnd.Chests;

/// <summary>A tiered chest loaded from its template by key, placed in the view, opened and lit on cue.</summary>
public sealed class ChestRewardIconWithVfxView : Behaviour
{
    private IAddressablesManager? addressablesManager;

    public Transform? ChestParentTransform { get; set; }

    public TieredChestIcon? DisplayedChest { get; private set; }

    /// <summary>
    /// Kept without the address prefix, and set even when no chest could be shown, so it can be
    /// non-null while DisplayedChest is null.
    /// </summary>
    public string? DisplayedChestAddress { get; private set; }

    [Inject]
    public void Inject([Inject(Optional = true)] IAddressablesManager? addressablesManager = null) => this.addressablesManager = addressablesManager;

    public void LoadChest(TieredChestType type)
    {
        // Either one may be left from an earlier load, as a failed load leaves an address without
        // a chest.
        if (DisplayedChest is not null || DisplayedChestAddress is not null)
            UnloadChest();
        var address = AddressablesKeys.TieredChestKeys.GetTieredChestTemplateKey(type);
        // Recorded before loading, so that a later unload releases the asset even if no chest
        // comes of it.
        DisplayedChestAddress = address;
        // The chests are templates built in code, addressable under the templates' prefix.
        var template = addressablesManager?.LoadAsset<UIScreenTemplate>(TemplateAddresses.AddressPrefix + address)
            ?? (Template.Registry.Contains(address) ? UIScreenTemplate.FromKey(address) : null);
        if (template is null)
            return;
        var instance = template.Instantiate(ChestParentTransform ?? Transform);
        if (instance.GetComponent<TieredChestIcon>() is { } chest)
            DisplayedChest = chest;
        else
        {
            Log.Error("Tiered Chest doesn't have TieredChestIcon component!");
            // An instance that cannot be driven as a chest is removed again, so it does not stay
            // on screen with nothing to control it.
            Destroy(instance);
        }
    }

    public void UnloadChest()
    {
        // The instance goes before the asset it was made from is released.
        if (DisplayedChest is not null)
            Destroy(DisplayedChest.GameObject);
        if (DisplayedChestAddress is not null)
            addressablesManager?.UnloadAsset(TemplateAddresses.AddressPrefix + DisplayedChestAddress);
        DisplayedChest = null;
        DisplayedChestAddress = null;
    }

    public void SetChestsClosed()
    {
        if (Require("Trying to set chest to close state, but there is no chest instance!") is { } chest)
            chest.SetOpen(false);
    }

    public void SetChestsOpenWithFx()
    {
        if (Require("Trying to set chest to open state, but there is no chest instance!") is not { } chest)
            return;
        chest.SetOpen(true);
        chest.SetFX(true);
        chest.SetOpenStateGlow(true);
    }

    public void HideChestGlows() => Require("Trying to hide chest glows, but there is no chest instance!")?.SetOpenStateGlow(false);

    /// <summary>
    /// Leaves the effects as they are, since SetFX is not called here; only the lid and the glow
    /// change.
    /// </summary>
    public void SetChestsOpenWithoutGlow()
    {
        if (Require("Trying to set chest to open state, but there is no chest instance!") is not { } chest)
            return;
        chest.SetOpen(true);
        chest.SetOpenStateGlow(false);
    }

    protected override void OnDestroy()
    {
        if (DisplayedChestAddress is not null)
            addressablesManager?.UnloadAsset(TemplateAddresses.AddressPrefix + DisplayedChestAddress);
    }

    /// <summary>
    /// Logs the caller's message and returns null when no chest is loaded, so an animation event
    /// that comes too early does nothing instead of throwing.
    /// </summary>
    private TieredChestIcon? Require(string error)
    {
        if (DisplayedChest is null)
            Log.Error(error);
        return DisplayedChest;
    }
}
