/*
 * Copies the lasting creative's own id onto each model that
 * CompositeLastingCreativeModelCompiler.Models yields for it.
 */
namespace Quorvex.LiveOpsClient.Creatives.Processing;

public sealed class IdLastingCreativeModelCompiler : ILastingCreativeModelCompiler
{
    public void CompileLastingCreativeModel(LastingCreativeModel lastingCreativeModel)
    {
        // The cast is unchecked, so an integer id past int.MaxValue wraps instead of throwing.
        foreach (var model in CompositeLastingCreativeModelCompiler.Models(lastingCreativeModel))
            model.Id = unchecked((int)lastingCreativeModel.Id);
    }
}
