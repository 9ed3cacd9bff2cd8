using Tiles.BoardView.Destruction;
using Tiles.BoardView.Hand;
using Tiles.BoardView.Scene;
using Tiles.UI.Navigation;

namespace Tiles.Startup.Composition;

/// <summary>What the game scene's builder laid out for its services.</summary>
public sealed record GameSceneObjects(
    Camera Camera, Canvas Canvas, MainGame MainGame, DestructionBoosterController Storm, HandViewUI Hand, TileGameNavigation Navigation);
