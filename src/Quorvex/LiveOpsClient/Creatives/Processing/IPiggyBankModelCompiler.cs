/*
 * Declares the step that completes a piggy bank's models in place before they are passed on.
 */
using Quorvex.LiveOpsClient.Responses;

namespace Quorvex.LiveOpsClient.Creatives.Processing;

public interface IPiggyBankModelCompiler
{
    void CompilePiggyBankModel(PiggyBankModel piggyBankModel);
}
