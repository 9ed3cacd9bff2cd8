/*
 * Lets a mediator register with a source of creative models.
 */
using Quorvex.LiveOpsClient.Handlers;

namespace Quorvex.LiveOpsClient.Creatives.Processing;

public interface ICreativeReceiver
{
    void SetCreativeModelReceivedMediator(IMediator<CreativeModel> mediator);
}
