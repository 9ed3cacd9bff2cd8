/*
 * Rebuilds piggy-bank layout entries so that each carries the opt-in state next to its original
 * value. Matching array slots are swapped for new entries, and entries of other types stay
 * untouched.
 */
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Responses;

namespace Quorvex.LiveOpsClient.Creatives.Processing;

/// <summary>Pairs every piggy-bank entry of both layouts with the piggy bank's opt-in state, in place.</summary>
public sealed class OptInPiggyBankModelCompiler : IPiggyBankModelCompiler
{
    public void CompilePiggyBankModel(PiggyBankModel piggyBankModel)
    {
        foreach (var model in CompositePiggyBankModelCompiler.Models(piggyBankModel))
        {
            // A null layout counts as empty, so that model is passed over.
            var layout = model.Layout ?? [];
            for (var i = 0; i < layout.Length; i++)
            {
                // A replaced entry has another type argument and no longer matches here, so a
                // second run does not wrap it twice.
                if (layout[i] is ElementLayout<PiggyBankContainerLayoutValue> entry)
                {
                    layout[i] = new ElementLayout<OptInPiggyBankContainerLayoutValue>
                    {
                        Type = entry.Type,
                        InternalName = entry.InternalName,
                        Value = new OptInPiggyBankContainerLayoutValue(piggyBankModel.OptIn, entry.Value),
                    };
                }
            }
        }
    }
}
