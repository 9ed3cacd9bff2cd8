namespace Tiles.Interim;

/// <summary>The keys the screen lookups name; the whole table lands with the asset provider.</summary>
public static class AddressablesKeys
{
    public const string ScreenTemplateByIdAddressContainer = "PrefabByIdAddressContainer";
    public const string ScreenTemplateAddressContainer = "ScreenPrefabAddressContainer";
}
