/*
 * Extends the base support ticket data with purchase, level and experiment details, and makes sure
 * the user has a name.
 */
using Quorvex.Support;
using Tiles.App.LiveOps;
using Tiles.Chapters;
using Tiles.Core.Records;
using Tiles.Economy.Shop;

namespace Tiles.Support;

/// <summary>The ticket's device fields plus the player's: payer status, purchases, level and A/B data.</summary>
public sealed class CustomZendeskDataProvider([Inject(Optional = true)] ILiveOpsManager? liveOpsManager, IPurchaseHistory purchaseHistory, IRecords records,
    ITileGameChapterLevelManager chapterLevelManager) : BaseZendeskDataProvider
{
    public const string MobileAppUser = "Mobile App User";

    public override IDictionary<string, string> GetFields()
    {
        // Adds to the base class's dictionary; assigning by indexer replaces an existing field of
        // the same name instead of throwing.
        var fields = base.GetFields();
        // Judged by the last price alone: 4.99 gives "true", 0 gives "false".
        fields["is_payer"] = purchaseHistory.LastTransactionPriceValue > 0 ? "true" : "false";
        fields["Last Transaction Date"] = purchaseHistory.LastTransactionDate;
        fields["Last Transaction Price"] = purchaseHistory.LastTransactionPrice;
        fields["Total Transaction Value"] = purchaseHistory.TotalTransactionValue;
        fields["Game Config ID"] = chapterLevelManager.ChaptersConfigId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        fields["Current Level Hash"] = records.LastLevelPlayedHash ?? string.Empty;
        // Without a live-ops manager, or with null ids, the field is left out altogether.
        if (liveOpsManager?.AbVariantsIds is { } ids)
            fields["A/B Variant IDs"] = string.Join(", ", ids);
        return fields;
    }

    public override UserCredentials GetUserCredentials()
    {
        var credentials = base.GetUserCredentials();
        // Only a null or empty name is replaced; the other credentials are kept.
        return string.IsNullOrEmpty(credentials.UserName) ? credentials with { UserName = MobileAppUser } : credentials;
    }
}
