/*
 * Compiles a piggy bank in place and then announces its models through the mediator.
 * SetCreativeModelReceivedMediator sets both the mediator and the compiler and must run first;
 * until then Distribute does nothing, because its calls are null-conditional.
 */
using Quorvex.LiveOpsClient.Handlers;
using Quorvex.LiveOpsClient.Responses;

namespace Quorvex.LiveOpsClient.Creatives.Processing;

/// <summary>Completes a piggy bank's two models and passes on the icon first, then the popup.</summary>
public sealed class PiggyBankCreativeModelsDistributor : ICreativeReceiver
{
    private IMediator<CreativeModel>? mediator;
    private IPiggyBankModelCompiler? compiler;

    public void SetCreativeModelReceivedMediator(IMediator<CreativeModel> creativeModelReceivedMediator)
    {
        mediator = creativeModelReceivedMediator;
        compiler = new LiveOpsPiggyBankModelCompiler();
    }

    public void Distribute(PiggyBankModel piggyBankModel)
    {
        // Compiling comes before the notifications, so receivers get completed models.
        compiler?.CompilePiggyBankModel(piggyBankModel);
        mediator?.Notify(this, piggyBankModel.Icon);
        mediator?.Notify(this, piggyBankModel.Piggy);
    }
}
