namespace Tiles.UI.Templates;

/// <summary>The intent of a screen whose template depends on the live-ops event it shows.</summary>
public class UiScreenTemplateWithIdIntent
{
    /// <summary>The live-ops event type.</summary>
    public string? Id { get; set; }

    public string? AssetBundleId { get; set; }
}
