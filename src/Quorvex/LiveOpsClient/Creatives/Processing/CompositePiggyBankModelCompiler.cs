/*
 * Runs several compilers over the same piggy-bank model in array order, so a later one sees the
 * changes of an earlier one.
 */
using Quorvex.LiveOpsClient.Responses;

namespace Quorvex.LiveOpsClient.Creatives.Processing;

public class CompositePiggyBankModelCompiler(IPiggyBankModelCompiler[] compilers) : IPiggyBankModelCompiler
{
    public void CompilePiggyBankModel(PiggyBankModel piggyBankModel)
    {
        foreach (var compiler in compilers)
            compiler.CompilePiggyBankModel(piggyBankModel);
    }

    /// <summary>
    /// OfType drops a missing icon or popup, so callers get no nulls.
    /// </summary>
    public static IEnumerable<CreativeModel> Models(PiggyBankModel piggy) => new[] { piggy.Icon, piggy.Piggy }.OfType<CreativeModel>();
}
