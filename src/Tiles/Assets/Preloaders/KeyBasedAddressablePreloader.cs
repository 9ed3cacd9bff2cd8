/*
 * Turns a subclass's keys into addresses in Initialize and serves them through Addresses. Until
 * that has filled the array, both scene checks here answer false.
 */
namespace Tiles.Assets.Preloaders;

/// <summary>A preloader whose addresses are its keys looked up in the key-to-address table when the app starts.</summary>
public abstract class KeyBasedAddressablePreloader(IAddressablesManager addressablesManager, TemplateKeyAddressContainer templateKeyAddressContainer)
    : BaseAddressablePreloader(addressablesManager), IInitializable
{
    private string?[]? addresses;

    protected abstract IReadOnlyList<string>? AddressKeys { get; }

    public override IReadOnlyList<string?>? Addresses => addresses;

    public void Initialize()
    {
        if (addresses is null)
            FillPowerupAssetAddresses();
    }

    public override bool ShouldPreload(string sceneName) => addresses is not null;

    public override bool ShouldUnload(string sceneName) => addresses is not null;

    private void FillPowerupAssetAddresses()
    {
        // Null or empty keys leave the addresses null, so a later Initialize tries again.
        if (AddressKeys is not { Count: > 0 } keys)
            return;
        // Keeps the order of the keys, with a null entry for a key the table lacks.
        addresses = [.. keys.Select(templateKeyAddressContainer.Get)];
    }
}
