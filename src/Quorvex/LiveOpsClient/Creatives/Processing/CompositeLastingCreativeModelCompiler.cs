namespace Quorvex.LiveOpsClient.Creatives.Processing;

public class CompositeLastingCreativeModelCompiler(ILastingCreativeModelCompiler[] compilers) : ILastingCreativeModelCompiler
{
    public void CompileLastingCreativeModel(LastingCreativeModel lastingCreativeModel)
    {
        foreach (var compiler in compilers)
            compiler.CompileLastingCreativeModel(lastingCreativeModel);
    }

    /// <summary>The icon, the popup and, when present, the shop banner of a lasting creative.</summary>
    public static IEnumerable<CreativeModel> Models(LastingCreativeModel lasting) =>
        new[] { lasting.IconCreativeModel, lasting.CreativeModel, lasting.ShopCreativeModel }.OfType<CreativeModel>();
}
