/*
 * Pairs a catalogue, which may be null, with a separate success flag.
 */
namespace Quorvex.LiveOpsClient.Catalog;

public readonly record struct ShopResult(Shop? Shop, bool RequestWasSuccessful);
