/*
 * Copies a lasting creative's config reference onto its icon, popup and shop models, replacing
 * what they held, even with null.
 */
namespace Quorvex.LiveOpsClient.Creatives.Processing;

public sealed class ConfigRefLastingCreativeModelCompiler : ILastingCreativeModelCompiler
{
    public void CompileLastingCreativeModel(LastingCreativeModel lastingCreativeModel)
    {
        foreach (var model in CompositeLastingCreativeModelCompiler.Models(lastingCreativeModel))
            model.ConfigRef = lastingCreativeModel.ConfigRef;
    }
}
