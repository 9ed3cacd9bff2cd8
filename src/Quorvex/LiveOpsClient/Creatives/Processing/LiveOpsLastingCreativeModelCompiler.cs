/*
 * Lists the compilers handed to the composite base: id, variant id, then config reference.
 */
namespace Quorvex.LiveOpsClient.Creatives.Processing;

public sealed class LiveOpsLastingCreativeModelCompiler()
    : CompositeLastingCreativeModelCompiler([new IdLastingCreativeModelCompiler(), new VariantIdLastingCreativeModelCompiler(), new ConfigRefLastingCreativeModelCompiler()]);
