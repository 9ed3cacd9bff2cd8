/*
 * Registers itself with both receivers at construction, after which they call Notify with
 * themselves as sender. The sender's identity alone picks the processor; the model's own type is
 * not looked at. Models from other senders are ignored.
 */
using Quorvex.LiveOpsClient.Handlers;

namespace Quorvex.LiveOpsClient.Creatives.Processing;

/// <summary>Routes campaign models to the campaign processor and piggy-bank models to the piggy-bank processor, by sender.</summary>
public sealed class CreativeModelReceivedMediator : IMediator<CreativeModel>
{
    private readonly CreativeProcessor creativeProcessor;
    private readonly CreativeProcessor piggyBankCreativeProcessor;
    private readonly ICreativeReceiver campaignReceiver;
    private readonly ICreativeReceiver piggyBankReceiver;

    public CreativeModelReceivedMediator(ICreativeReceiver campaignReceiver, ICreativeReceiver piggyBankReceiver, CreativeProcessor creativeProcessor,
        CreativeProcessor piggyBankCreativeProcessor)
    {
        this.campaignReceiver = campaignReceiver;
        this.piggyBankReceiver = piggyBankReceiver;
        this.creativeProcessor = creativeProcessor;
        this.piggyBankCreativeProcessor = piggyBankCreativeProcessor;
        // Registration comes after the fields are set, so a receiver that notifies at once already
        // finds its processor.
        campaignReceiver.SetCreativeModelReceivedMediator(this);
        piggyBankReceiver.SetCreativeModelReceivedMediator(this);
    }

    /// <summary>
    /// Raised for campaign models only, not for piggy-bank ones.
    /// </summary>
    public event EventHandler<CreativeModel>? CreativeModelReceived;

    public void Notify(object sender, CreativeModel? value)
    {
        if (value is null)
            return;
        if (ReferenceEquals(sender, campaignReceiver))
        {
            // Subscribers run before the model is queued, so they see it ahead of any download; an
            // exception from one keeps it from being processed.
            CreativeModelReceived?.Invoke(this, value);
            creativeProcessor.ProcessCreativeModel(value);
        }
        else if (ReferenceEquals(sender, piggyBankReceiver))
        {
            piggyBankCreativeProcessor.ProcessCreativeModel(value);
        }
    }
}
