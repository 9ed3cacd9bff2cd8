/*
 * Carries what ShopErrorPopup needs to choose its texts and log itself; the constructor's plain
 * wording serves until text keys are set.
 */
using Quorvex.UI.Navigation;

namespace Tiles.Shop.Purchases;

/// <summary>The shop's error message; its screen name picks the texts and names it for analytics.</summary>
public sealed class ShopErrorPopupIntent : SimplePopupIntent
{
    public const string UserOffline = "User_Offline";
    public const string ConnectionFailed = "Connection_Failed";
    public const string PurchaseFailed = "Purchase_Failed";
    /// <summary>
    /// ShopErrorPopup has no text keys for this name, so it leaves the intent's texts alone but
    /// still logs the screen.
    /// </summary>
    public const string PurchasePending = "Purchase_Pending";

    public ShopErrorPopupIntent()
    {
        HasNoButton = false;
        Title = "Warning";
        YesButtonText = "Yes";
        NoButtonText = "No";
    }

    public string? SourceScreenName { get; set; }

    public string? ErrorScreenName { get; set; }

    public string? ArgumentType { get; set; }

    public string? ArgumentValue { get; set; }
}
