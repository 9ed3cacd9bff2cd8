namespace Tiles.Core.GameTypes;

/// <summary>The daily challenges' scrapbook screen, as the coin bar and the shop's analytics find it on a stack.</summary>
public interface IScrapbookScreen;
