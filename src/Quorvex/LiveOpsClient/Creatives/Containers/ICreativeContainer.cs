/*
 * Takes creatives in and lets them go; both calls accept null.
 */
namespace Quorvex.LiveOpsClient.Creatives.Containers;

public interface ICreativeContainer
{
    List<Creative?> Creatives { get; }

    void EnqueueCreative(Creative? creative);

    void ReleaseCreative(Creative? creative);
}
