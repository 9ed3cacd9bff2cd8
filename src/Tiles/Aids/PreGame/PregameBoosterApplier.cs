using Tiles.Aids.Boosters;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;

namespace Tiles.Aids.PreGame;

/// <summary>Applies the chosen boosters one after another, each after the previous one's animation has ended.</summary>
public sealed class PregameBoosterApplier(BoostersProvider boostersProvider, GameEvents gameEvents, Blocks blocks)
{
    public const string ApplyingBoostersTilesBlockReason = "applying_boosters";

    public async Task ApplyPregameBoosters(IReadOnlyList<string>? boosterTypesToApply)
    {
        if (boosterTypesToApply is null)
            return;
        var block = blocks.TileInputBlocks.AllTilesBlock;
        block.Block(ApplyingBoostersTilesBlockReason);
        try
        {
            foreach (var type in boosterTypesToApply)
            {
                if (boostersProvider.Get(type) is not { } booster || !booster.Use())
                    continue;
                await gameEvents.InvokeBoosterApplied(type);
            }
        }
        finally
        {
            // A failed animation must not leave the board unplayable.
            block.Unblock(ApplyingBoostersTilesBlockReason);
        }
    }
}
