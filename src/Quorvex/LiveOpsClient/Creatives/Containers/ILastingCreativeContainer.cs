/*
 * Announces a collection once its slots are settled, Prepared before Loaded; the list is null
 * until models arrive.
 */
namespace Quorvex.LiveOpsClient.Creatives.Containers;

public interface ILastingCreativeContainer
{
    List<LastingCreative>? LastingCreatives { get; }

    event EventHandler<List<LastingCreative>>? LastingCreativesPrepared;

    event EventHandler<List<LastingCreative>>? LastingCreativesLoaded;
}
