namespace Quorvex.InApps.Store;

/// <summary>What the store knows of one of its products, and of its latest transaction.</summary>
public sealed class StoreProduct(string id, ProductMetadata metadata, bool availableToPurchase)
{
    /// <summary>The store's product id.</summary>
    public string Id { get; } = id;

    public ProductMetadata Metadata { get; } = metadata;

    public bool AvailableToPurchase { get; } = availableToPurchase;

    public string? TransactionId { get; set; }

    public string? Receipt { get; set; }

    /// <summary>Made in the store's test environment: its revenue is not reported.</summary>
    public bool Sandbox { get; set; }
}
