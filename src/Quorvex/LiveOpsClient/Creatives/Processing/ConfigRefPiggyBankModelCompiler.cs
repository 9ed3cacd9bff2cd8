/*
 * Copies a piggy bank's config reference onto its icon and popup models, replacing what they held,
 * even with null.
 */
using Quorvex.LiveOpsClient.Responses;

namespace Quorvex.LiveOpsClient.Creatives.Processing;

public sealed class ConfigRefPiggyBankModelCompiler : IPiggyBankModelCompiler
{
    public void CompilePiggyBankModel(PiggyBankModel piggyBankModel)
    {
        foreach (var model in CompositePiggyBankModelCompiler.Models(piggyBankModel))
            model.ConfigRef = piggyBankModel.ConfigRef;
    }
}
