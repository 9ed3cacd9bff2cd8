using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Responses;

namespace Quorvex.LiveOpsClient.Creatives.Processing;

public class CompositePiggyBankModelCompiler(IPiggyBankModelCompiler[] compilers) : IPiggyBankModelCompiler
{
    public void CompilePiggyBankModel(PiggyBankModel piggyBankModel)
    {
        foreach (var compiler in compilers)
            compiler.CompilePiggyBankModel(piggyBankModel);
    }

    public static IEnumerable<CreativeModel> Models(PiggyBankModel piggy) => new[] { piggy.Icon, piggy.Piggy }.OfType<CreativeModel>();
}

public sealed class LiveOpsPiggyBankModelCompiler()
    : CompositePiggyBankModelCompiler([new IdPiggyBankModelCompiler(), new ConfigRefPiggyBankModelCompiler(), new OptInPiggyBankModelCompiler()]);

public sealed class IdPiggyBankModelCompiler : IPiggyBankModelCompiler
{
    public void CompilePiggyBankModel(PiggyBankModel piggyBankModel)
    {
        foreach (var model in CompositePiggyBankModelCompiler.Models(piggyBankModel))
            model.Id = piggyBankModel.Id;
    }
}

public sealed class ConfigRefPiggyBankModelCompiler : IPiggyBankModelCompiler
{
    public void CompilePiggyBankModel(PiggyBankModel piggyBankModel)
    {
        foreach (var model in CompositePiggyBankModelCompiler.Models(piggyBankModel))
            model.ConfigRef = piggyBankModel.ConfigRef;
    }
}

/// <summary>Pairs every piggy-bank entry of both layouts with the piggy bank's opt-in state, in place.</summary>
public sealed class OptInPiggyBankModelCompiler : IPiggyBankModelCompiler
{
    public void CompilePiggyBankModel(PiggyBankModel piggyBankModel)
    {
        foreach (var model in CompositePiggyBankModelCompiler.Models(piggyBankModel))
        {
            var layout = model.Layout ?? [];
            for (var i = 0; i < layout.Length; i++)
            {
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
