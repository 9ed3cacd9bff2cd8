/*
 * Decides whether the current game may have magic-match tiles and passes the chosen ones to the
 * board modifier. Applying asks the generator to choose tiles, while removing and reapplying
 * search the board for tiles already marked. Each of the three checks the same conditions first.
 */
using Tiles.Core.Board;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Records;
using Tiles.Core.Rules;

namespace Tiles.Core.MagicMatch;

/// <summary>Turns triples of tiles into magic-match tiles on saga levels not yet won.</summary>
public sealed class MagicMatchTilesApplier(IGameModel gameModel, MagicMatchTilesGenerator magicMatchTilesGenerator,
    MagicMatchTilesBoardModifier magicMatchTilesBoardModifier, IRecords records, Func<SpecialTilesConfig?> config)
{
    /// <summary>Reads "special_tiles" from the rules' remote config whenever it decides.</summary>
    [Inject]
    public MagicMatchTilesApplier(IGameModel gameModel, MagicMatchTilesGenerator magicMatchTilesGenerator,
        MagicMatchTilesBoardModifier magicMatchTilesBoardModifier, IRecords records, IRulesConfig rulesConfig)
        : this(gameModel, magicMatchTilesGenerator, magicMatchTilesBoardModifier, records, () => rulesConfig.SpecialTiles)
    {
    }

    public bool IsMagicMatchTilesEnabled()
    {
        // Read anew on each call, so a config change takes effect at the next check; a missing
        // config or section means off.
        var section = config()?.MagicMatchTilesConfig;
        // With UnlockLevel 10 and 14 as the highest level won, level 14 is refused and level 15
        // passes.
        return section is { Enabled: true }
            && gameModel.LevelNumber >= section.UnlockLevel
            && gameModel.LevelNumber > records.MaxLevelNumberWon
            && !gameModel.IsTutorialActive
            && gameModel.TypeHelper?.GameType == GameType.SagaMap;
    }

    public void ApplyMagicMatchTiles(IBoard board)
    {
        if (!IsMagicMatchTilesEnabled())
            return;
        foreach (var tile in magicMatchTilesGenerator.SelectMagicMatchTiles(board))
            magicMatchTilesBoardModifier.Apply(tile);
    }

    public void RemoveMagicMatchTilesOverlays(IBoard board)
    {
        if (!IsMagicMatchTilesEnabled())
            return;
        // Picks tiles by their behaviour's flag. The list is complete before the first Remove, so
        // changes to tiles can't affect the search.
        foreach (var tile in board.Where(t => t.GetBehaviour<MagicMatchTileBehavior>() is { IsMagicMatchTile: true }).ToList())
            magicMatchTilesBoardModifier.Remove(tile);
    }

    public void ReapplyMatchTilesOverlays(IBoard board)
    {
        if (!IsMagicMatchTilesEnabled())
            return;
        // Picks tiles by icon id and not by the flag, so it also finds tiles that show the icon
        // but are no longer flagged.
        foreach (var tile in board.Where(t => t.TileIcon == MagicMatchTilesGenerator.MagicMatchIconId).ToList())
            magicMatchTilesBoardModifier.Apply(tile);
    }
}
