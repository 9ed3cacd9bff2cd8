using Tiles.Core.Tiles;

namespace Tiles.Aids.Tutorial;

/// <summary>The prepared tutorial board: the three tiles put into the hand first, and the three the player is led to tap.</summary>
public sealed record TutorialBoardInfo(IReadOnlyList<Tile> TilesToBePlacedInHand, IReadOnlyList<Tile> TilesToBeHighlighted);
