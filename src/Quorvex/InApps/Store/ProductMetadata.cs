namespace Quorvex.InApps.Store;

/// <summary>The store's price of a product in the player's currency.</summary>
public sealed record ProductMetadata(string LocalizedPriceString, decimal LocalizedPrice, string IsoCurrencyCode);
