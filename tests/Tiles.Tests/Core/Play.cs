using Tiles.Composition.Rules;
using Tiles.Core.Deal;
using Tiles.Core.Format;
using Tiles.Core.Game;
using Tiles.Core.Tiles;

namespace Tiles.Tests.Core;

/// <summary>A game dealt from a level record, with its scene's services.</summary>
public sealed class Play
{
    public Play(string record, int seed = 1)
    {
        Services = new CoreServices(new FixedSeedProvider(seed));
        var level = Services.Converter.ConvertFromLevelConfig(LevelJsonConverter.Parse(record));
        Assert.True(level!.IsValid);
        Game = Services.StartGame(level, 1)!;
    }

    public CoreServices Services { get; }

    public Game Game { get; }

    /// <summary>A single layer of free tiles, one per icon count given, in that order on the board.</summary>
    public static string Row(params int[] icons) =>
        """{"id":3,"data":{"tt":[""" + string.Join(",", icons.GroupBy(i => i).OrderBy(g => g.Key).Select(g => g.Count())) +
        """],"ls":[{"w":8,"c2":""" + "\"" + icons.Length + "t\"}]}}";

    public Tile At(int x, int y, int z = 0, int w = 0) => Game.Board[new Vector4Int(x, y, z, w)]!;

    /// <summary>Taps as the board presenter does, then lands the tile's view.</summary>
    public void Tap(Tile tile)
    {
        Game.ProcessTileClick(tile, false, true, false);
        if (tile.State == TileStates.InHand)
            Game.HandleTileViewMovedToHand(tile);
    }

    public Tile FirstWithIcon(int icon) => Game.Board.First(t => t.TileIcon == icon && t.IsSelectable());
}
