
/*
 * Lists the compilers handed to the composite base: id, config reference, then opt-in.
 */
namespace Quorvex.LiveOpsClient.Creatives.Processing;

public sealed class LiveOpsPiggyBankModelCompiler()
    : CompositePiggyBankModelCompiler([new IdPiggyBankModelCompiler(), new ConfigRefPiggyBankModelCompiler(), new OptInPiggyBankModelCompiler()]);
