namespace Tiles.AppUpdates;

/// <summary>The app's pages in the two stores; the popup opens the Android one.</summary>
public sealed class LinksToStoreContainer
{
    public const string Key = "LinksToStoreContainer";
    public const string Address = Key;

    [Newtonsoft.Json.JsonProperty("ios")]
    public string? LinkToStoreIOS { get; set; }

    [Newtonsoft.Json.JsonProperty("android")]
    public string? LinkToStoreAndroid { get; set; }
}
