namespace Tiles.UI.Templates;

/// <summary>
/// A one-shot id: set just before pushing an id-keyed screen, it switches the next lookup to the id providers and
/// is cleared by that lookup, whatever it was for.
/// </summary>
public sealed class UiScreenTemplateIdProvider
{
    public string? Id { get; set; }

    public string? AssetBundleId { get; set; }

    public string? ComposedId => string.IsNullOrWhiteSpace(AssetBundleId) ? Id : Id + "-" + AssetBundleId;
}
