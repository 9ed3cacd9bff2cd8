namespace Quorvex.LiveOpsClient.Creatives.Processing;

public sealed class LiveOpsLastingCreativeModelCompiler()
    : CompositeLastingCreativeModelCompiler([new IdLastingCreativeModelCompiler(), new VariantIdLastingCreativeModelCompiler(), new ConfigRefLastingCreativeModelCompiler()]);

public sealed class IdLastingCreativeModelCompiler : ILastingCreativeModelCompiler
{
    public void CompileLastingCreativeModel(LastingCreativeModel lastingCreativeModel)
    {
        foreach (var model in CompositeLastingCreativeModelCompiler.Models(lastingCreativeModel))
            model.Id = unchecked((int)lastingCreativeModel.Id);
    }
}

public sealed class VariantIdLastingCreativeModelCompiler : ILastingCreativeModelCompiler
{
    public void CompileLastingCreativeModel(LastingCreativeModel lastingCreativeModel)
    {
        foreach (var model in CompositeLastingCreativeModelCompiler.Models(lastingCreativeModel))
            model.VariantId = lastingCreativeModel.VariantId;
    }
}

public sealed class ConfigRefLastingCreativeModelCompiler : ILastingCreativeModelCompiler
{
    public void CompileLastingCreativeModel(LastingCreativeModel lastingCreativeModel)
    {
        foreach (var model in CompositeLastingCreativeModelCompiler.Models(lastingCreativeModel))
            model.ConfigRef = lastingCreativeModel.ConfigRef;
    }
}
