/*
 * Links one receiver to one processor: construction registers the mediator with the receiver,
 * whose models then go straight to ProcessCreativeModel.
 */
using Quorvex.LiveOpsClient.Handlers;

namespace Quorvex.LiveOpsClient.Creatives.Processing;

public sealed class CreativeModelReceivedProcessorMediator : IMediator<CreativeModel>
{
    private readonly ICreativeReceiver receiver;
    private readonly CreativeProcessor processor;

    public CreativeModelReceivedProcessorMediator(ICreativeReceiver receiver, CreativeProcessor processor)
    {
        this.receiver = receiver;
        this.processor = processor;
        receiver.SetCreativeModelReceivedMediator(this);
    }

    public void Notify(object sender, CreativeModel? value)
    {
        // Null models and models from any sender other than the registered receiver are ignored.
        if (value is not null && ReferenceEquals(sender, receiver))
            processor.ProcessCreativeModel(value);
    }
}
