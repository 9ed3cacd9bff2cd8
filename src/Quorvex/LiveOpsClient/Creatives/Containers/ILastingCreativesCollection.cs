/*
 * Exposes its lasting creatives as a list that LastingCreativeContainer also removes from.
 */
namespace Quorvex.LiveOpsClient.Creatives.Containers;

public interface ILastingCreativesCollection
{
    List<LastingCreative> LastingCreatives { get; }
}
