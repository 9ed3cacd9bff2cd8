/*
 * Prepares a model before its file downloads and releases it once its creative closes.
 */
namespace Quorvex.LiveOpsClient.Creatives.Processing;

public interface ICreativeModelProcessor
{
    Task ProcessCreativeModelAsync(CreativeModel creativeModel);

    void ReleaseCreativeModel(CreativeModel creativeModel);
}
