/*
 * Copies the lasting creative's variant id, unchanged, onto each model that
 * CompositeLastingCreativeModelCompiler.Models yields for it.
 */
namespace Quorvex.LiveOpsClient.Creatives.Processing;

public sealed class VariantIdLastingCreativeModelCompiler : ILastingCreativeModelCompiler
{
    public void CompileLastingCreativeModel(LastingCreativeModel lastingCreativeModel)
    {
        foreach (var model in CompositeLastingCreativeModelCompiler.Models(lastingCreativeModel))
            model.VariantId = lastingCreativeModel.VariantId;
    }
}
