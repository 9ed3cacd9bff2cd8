namespace Tiles.AppUpdates;

public enum UpdatePopupUIStates
{
    SoftUpdateWithoutCoins = 0,
    ForcedUpdateWithoutCoins = 1,
    SoftUpdateWithCoins = 2,
    ForcedUpdateWithCoins = 3,
}

/// <summary>The update popup's look per state.</summary>
public sealed class UpdatePopupUIState : Quorvex.UI.StateMachine.UIState<UpdatePopupUIStates>;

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
