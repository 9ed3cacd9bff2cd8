namespace Quorvex.LiveOpsClient.Foundations;

/// <summary>The store's price of a product, as the game hands it to the client.</summary>
public sealed record LiveOpsStoreProductMetadata(string LocalizedPriceString, decimal LocalizedPrice, string IsoCurrencyCode);
