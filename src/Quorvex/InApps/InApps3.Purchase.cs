using System.Globalization;
using Engine.Settings;
using Engine.Tasks;
using Quorvex.Analytics.Hosting;
using Quorvex.Analytics.Partners.Revenue;
using Quorvex.InApps.Store;
using Quorvex.Platform.GameServer;
using Quorvex.Platform.Rewards;
using Quorvex.Platform.Sdk;

namespace Quorvex.InApps;

public partial class InApps3
{
    public const long DuplicateIntentCode = 4103;
    public const string PurchaseSource = "purchase";

    public override void MakePurchase(Product product, string? storeId) =>
        Purchase(product, storeId, () => new IntentRequest(), "/payments/intent").Forget("A purchase failed");

    public override void MakePurchase(Product product, string? storeProductId, string? intentJWT, string? configRef) =>
        Purchase(product, storeProductId, () => new SignedIntentRequest { IntentJWT = intentJWT, ConfigRef = configRef }, "/payments/signed_intent")
            .Forget("A purchase failed");

    private async Task Purchase(Product product, string? storeProductId, Func<IntentRequest> request, string path)
    {
        var count = StoredSettings.GetInt(MakePurchaseCountPrefsKey) + 1;
        StoredSettings.SetInt(MakePurchaseCountPrefsKey, count);
        logger.Info?.Log(string.Format(CultureInfo.InvariantCulture, "Starting purchase {0} for product \"{1}\" with store id \"{2}\"", count, product.Id, storeProductId));
        SdkAnalytics.Analytics.LogEvent("IAP_Make_Purchase", new Dictionary<string, object?>
        {
            ["qvx_product_id"] = product.Id,
            ["store_product_id"] = storeProductId,
            ["count"] = count.ToString(CultureInfo.InvariantCulture),
        });
        // A catalogue id that is not a number can make no intent: the purchase fails instead of leaving the wait screen up.
        if (!int.TryParse(product.Id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var productId))
        {
            logger.Error?.Log($"Product id \"{product.Id}\" is not a number");
            FailPurchase(null, PurchaseFailureReason.Unknown);
            return;
        }
        StoredSettings.SetInt(CurrentProductIdPrefsKey, productId);
        StoredSettings.Save();
        AnalyticsDelegate.PurchaseStarted(product);
        var intent = request();
        intent.ProductId = productId;
        intent.StoreProductId = storeProductId;
        var answer = await SDKCore.GameServer.LoggedCall<IntentRequest, GameServerEmptyResponse>(path, intent);
        if (answer.HttpStatusCode == 200)
        {
            StartStorePurchase(productId, storeProductId);
            return;
        }
        if (answer.HttpStatusCode == 422 && answer.ErrorData?.ErrorCode == DuplicateIntentCode)
        {
            logger.Info?.Log("Attempting to revoke current intent to fix \"Duplicate intent\" error");
            await RevokeIntent(productId, storeProductId);
        }
        FailPurchase(null, PurchaseFailureReason.Unknown);
    }

    /// <summary>
    /// Starts the store purchase. A store that is not initialised (each init call starts it again) would leave the
    /// purchase waiting for ever: the intent is revoked and the purchase fails instead.
    /// </summary>
    private void StartStorePurchase(int productId, string? storeProductId)
    {
        if (IsAvailable && storeProductId is not null && StoreController is { } controller)
        {
            controller.InitiatePurchase(storeProductId);
            return;
        }
        logger.Warning?.Log($"Purchase of store product \"{storeProductId}\" failed: the store is not initialised");
        FailAfterRevoke(productId, storeProductId).Forget("Revoking an intent failed");
    }

    private async Task FailAfterRevoke(int productId, string? storeProductId)
    {
        await RevokeIntent(productId, storeProductId);
        FailPurchase(null, PurchaseFailureReason.PurchasingUnavailable);
    }

    public Task RevokeIntent(long productId, string? storeProductId) =>
        SDKCore.GameServer.LoggedCall<IntentRequest, GameServerEmptyResponse>("/payments/revoke", new IntentRequest { ProductId = productId, StoreProductId = storeProductId });

    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        // The store delivers an open transaction again each time it starts; one already being granted is not granted twice.
        if (product.TransactionId is { } id && !delivering.Add(id))
        {
            logger.Info?.Log($"Transaction \"{id}\" is already being granted");
            return PurchaseProcessingResult.Pending;
        }
        if (product.TransactionId is { } held)
            undelivered.Remove(held);
        IsTransactionInProgress = true;
        SdkAnalytics.Analytics.LogEvent("IAP_Process_Purchase", new Dictionary<string, object?>
        {
            ["store_product_id"] = product.Id,
            ["transaction_id"] = product.TransactionId,
        });
        logger.Info?.Log($"ProcessPurchase(\"{product.Id}\", \"{product.TransactionId}\")");
        GrantDelivered(product).Forget("Granting a purchase failed");
        return PurchaseProcessingResult.Pending;
    }

    /// <summary>
    /// The server turned the paid intent into grants: they are fetched, handed on (the shop saves them), and only then
    /// is the store's transaction confirmed. A transaction whose grants were already paid out is confirmed quietly; one
    /// whose grants could not be fetched stays open and comes back when the store starts again or on
    /// <see cref="RetryDelivery"/>. Either way the purchase ends with an outcome, so nobody waits for ever.
    /// </summary>
    private async Task GrantDelivered(StoreProduct product)
    {
        try
        {
            var answer = await SDKCore.GameServer.Call<UnconsumedRequest, UnconsumedResponse>("/rewards/unconsumed", new UnconsumedRequest());
            if (!answer.IsSuccessful)
            {
                logger.Warning?.Log($"The grants of transaction \"{product.TransactionId}\" could not be fetched; it stays open");
                if (product.TransactionId is { } id)
                    undelivered[id] = product;
                RaisePurchaseNotGranted(product, kept: true);
                return;
            }
            var grants = answer.Data!.Items
                .Where(r => r.Source == PurchaseSource && r.Status == 0 && r.TransactionId == product.TransactionId && !SDKCore.Rewards.UnreportedIds.Contains(r.Id)
                    && !SDKCore.Rewards.IsPaid(r.Id))
                .ToList();
            if (grants.Count > 0)
            {
                ProcessSuccessfulPurchase(product, grants, product.Sandbox);
                StoreController?.ConfirmPendingPurchase(product);
                return;
            }
            logger.Info?.Log($"Transaction \"{product.TransactionId}\" was paid out before; it is confirmed");
            StoreController?.ConfirmPendingPurchase(product);
            RaisePurchaseNotGranted(product, kept: false);
        }
        finally
        {
            if (product.TransactionId is { } id)
                delivering.Remove(id);
            IsTransactionInProgress = delivering.Count > 0;
        }
    }

    /// <summary>Asks the server again for the grants of the transactions whose grants could not be fetched; answers how many.</summary>
    public int RetryDelivery()
    {
        var held = undelivered.Values.ToList();
        foreach (var product in held)
            ProcessPurchase(product);
        return held.Count;
    }

    public void ProcessSuccessfulPurchase(StoreProduct? product, IReadOnlyList<UserReward> userRewards, bool sandbox)
    {
        foreach (var userReward in userRewards)
        {
            userReward.TransactionId = product?.TransactionId;
            SDKCore.Rewards.AddReward(userReward);
        }
        RaiseSuccessfulPurchase(product);
        var record = new Product { Id = CurrentProductId.ToString(CultureInfo.InvariantCulture), StoreId = product?.Id, Type = Product.TypePurchase };
        AnalyticsDelegate.PurchaseSuccess(record, product?.TransactionId);
        if (GetProductMetadata(record) is { } metadata && product?.TransactionId is { } transaction)
            SdkAnalytics.RevenueTracker.TrackIapRevenue(new IapRevenueData(metadata.LocalizedPrice, metadata.IsoCurrencyCode, transaction, sandbox));
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason failureReason) =>
        StoreFailed(product, failureReason).Forget("A failed purchase was not handled");

    private async Task StoreFailed(StoreProduct product, PurchaseFailureReason failureReason)
    {
        SdkAnalytics.Analytics.LogEvent("IAP_Purchase_Failed", new Dictionary<string, object?>
        {
            ["store_product_id"] = product.Id,
            ["reason"] = failureReason.ToString(),
        });
        logger.Info?.Log($"OnPurchaseFailed(\"{product.Id}\", {failureReason})");
        await RevokeIntent(CurrentProductId, product.Id);
        FailPurchase(product, failureReason);
    }

    public void FailPurchase(StoreProduct? product, PurchaseFailureReason failureReason)
    {
        logger.Info?.Log($"Purchase failed. Reason: {failureReason}");
        RaiseFailedPurchase(product, failureReason);
        var record = new Product { Id = CurrentProductId.ToString(CultureInfo.InvariantCulture), StoreId = product?.Id, Type = Product.TypePurchase };
        AnalyticsDelegate.PurchaseFailure(record, failureReason);
    }
}
