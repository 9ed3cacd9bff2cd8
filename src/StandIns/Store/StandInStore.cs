using System.Globalization;
using Engine.Tasks;
using Newtonsoft.Json;
using Quorvex.InApps;
using Quorvex.InApps.Store;
using StandIns.Backend;

namespace StandIns.Store;

/// <summary>
/// The app store as this desktop build plays it: consumable products priced in one currency, a purchase dialog drawn
/// in the window (pay, cancel, decline), a transaction id and a receipt for each payment, and payments held pending
/// until the client confirms them; an unconfirmed one is delivered again when the store next starts. A payment is
/// reported to the local backend, which turns the open intent into grants. It can be told to fail or go offline.
/// </summary>
public sealed class StandInStore(LocalBackend backend, string? stateFile) : IStorePlugin
{
    private readonly StandInStoreState state = StandInStoreState.Load(stateFile);
    private readonly List<string> record = [];
    private readonly Dictionary<string, decimal> prices = [];
    private readonly HashSet<string> unavailable = [];
    private Controller? controller;

    /// <summary>The ISO 4217 code of every price.</summary>
    public string CurrencyCode { get; set; } = "USD";

    /// <summary>The store's own price of a catalogue reference price of one.</summary>
    public decimal Rate { get; set; } = 1;

    /// <summary>Purchases are made in the store's test environment; their revenue is not reported.</summary>
    public bool Sandbox { get; set; }

    /// <summary>The store cannot be reached: it does not start, and a purchase fails as unavailable.</summary>
    public bool Offline { get; set; }

    /// <summary>Every later purchase fails with this reason before its dialog shows.</summary>
    public PurchaseFailureReason? FailWith { get; set; }

    /// <summary>What happened, oldest first: "Initialize N", "Dialog ID", "Paid ID TX", "Cancelled ID", "Declined ID", "Confirmed TX", "Redelivered TX".</summary>
    public IReadOnlyList<string> Record => record;

    /// <summary>Transactions paid and not yet confirmed by the client.</summary>
    public IReadOnlyList<string> Pending => [.. state.Pending.Select(p => p.TransactionId)];

    public void SetPrice(string storeProductId, decimal price) => prices[storeProductId] = price;

    public void SetUnavailable(string storeProductId, bool isUnavailable)
    {
        if (isUnavailable)
            unavailable.Add(storeProductId);
        else
            unavailable.Remove(storeProductId);
    }

    public void Initialize(IStoreListener listener, IReadOnlyCollection<string> consumableProductIds)
    {
        record.Add("Initialize " + consumableProductIds.Count.ToString(CultureInfo.InvariantCulture));
        StartAfterAFrame(listener, [.. consumableProductIds]).Forget("The store stand-in failed to start");
    }

    // A real store answers later, never inside the call that started it.
    private async Task StartAfterAFrame(IStoreListener listener, List<string> ids)
    {
        await Wait.Frames(1);
        if (Offline)
        {
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, "the store cannot be reached");
            return;
        }
        var catalogPrices = backend.CatalogPrices();
        var products = ids.Select(id => new StoreProduct(id, Metadata(id, catalogPrices), !unavailable.Contains(id) && (prices.ContainsKey(id) || catalogPrices.ContainsKey(id)))).ToList();
        controller = new Controller(this, listener, products);
        listener.OnInitialized(controller);
        foreach (var pending in state.Pending.ToList())
        {
            if (controller.WithId(pending.StoreProductId) is not { } product)
                continue;
            record.Add("Redelivered " + pending.TransactionId);
            Deliver(listener, product, pending);
        }
    }

    private ProductMetadata Metadata(string id, IReadOnlyDictionary<string, decimal> catalogPrices)
    {
        var price = prices.TryGetValue(id, out var own) ? own : Math.Round(catalogPrices.GetValueOrDefault(id) * Rate, 2);
        return new ProductMetadata(price.ToString("0.00", CultureInfo.InvariantCulture) + " " + CurrencyCode, price, CurrencyCode);
    }

    private void Purchase(IStoreListener listener, StoreProduct product)
    {
        if (Offline || FailWith is not null || !product.AvailableToPurchase)
        {
            var reason = Offline ? PurchaseFailureReason.PurchasingUnavailable : FailWith ?? PurchaseFailureReason.ProductUnavailable;
            Fail(listener, product, reason).Forget("The store stand-in failed");
            return;
        }
        record.Add("Dialog " + product.Id);
        StandInStoreDialog.Show(product, answer => Answer(listener, product, answer));
    }

    private void Answer(IStoreListener listener, StoreProduct product, StoreDialogAnswer answer)
    {
        switch (answer)
        {
            case StoreDialogAnswer.Pay:
                Pay(listener, product);
                break;
            case StoreDialogAnswer.Cancel:
                record.Add("Cancelled " + product.Id);
                listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
                break;
            default:
                record.Add("Declined " + product.Id);
                listener.OnPurchaseFailed(product, PurchaseFailureReason.PaymentDeclined);
                break;
        }
    }

    // The money is taken and the server told before the transaction is kept, so a kill in between leaves grants
    // that the client finds as unconsumed; a kept transaction is delivered until it is confirmed.
    private void Pay(IStoreListener listener, StoreProduct product)
    {
        var pending = new StandInStoreState.Transaction
        {
            TransactionId = "GPA." + Guid.NewGuid().ToString("N")[..20].ToUpperInvariant(),
            StoreProductId = product.Id,
            Sandbox = Sandbox,
        };
        pending.Receipt = JsonConvert.SerializeObject(new { Store = "StandInStore", pending.TransactionId, Payload = new { productId = product.Id, purchaseToken = Guid.NewGuid().ToString("N") } });
        backend.CompletePayment(product.Id, pending.TransactionId);
        state.Pending.Add(pending);
        state.Save();
        record.Add("Paid " + product.Id + " " + pending.TransactionId);
        Deliver(listener, product, pending);
    }

    private void Deliver(IStoreListener listener, StoreProduct product, StandInStoreState.Transaction transaction)
    {
        product.TransactionId = transaction.TransactionId;
        product.Receipt = transaction.Receipt;
        product.Sandbox = transaction.Sandbox;
        if (listener.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
            Confirm(product);
    }

    private static async Task Fail(IStoreListener listener, StoreProduct product, PurchaseFailureReason reason)
    {
        await Wait.Frames(1);
        listener.OnPurchaseFailed(product, reason);
    }

    private void Confirm(StoreProduct product)
    {
        if (state.Pending.RemoveAll(p => p.TransactionId == product.TransactionId) == 0)
            return;
        state.Save();
        record.Add("Confirmed " + product.TransactionId);
    }

    private sealed class Controller(StandInStore store, IStoreListener listener, List<StoreProduct> products) : IStoreController
    {
        public IReadOnlyList<StoreProduct> Products => products;

        public StoreProduct? WithId(string storeProductId) => products.FirstOrDefault(p => p.Id == storeProductId);

        public void InitiatePurchase(string storeProductId)
        {
            if (WithId(storeProductId) is { } product)
                store.Purchase(listener, product);
            else
                Fail(listener, new StoreProduct(storeProductId, new ProductMetadata(string.Empty, 0, store.CurrencyCode), false), PurchaseFailureReason.ProductUnavailable)
                    .Forget("The store stand-in failed");
        }

        public void ConfirmPendingPurchase(StoreProduct product) => store.Confirm(product);
    }
}
