namespace Tiles.Interim;

/// <summary>The board's tile-icon set, until the board's own container lands; no content decodes to it yet.</summary>
public sealed class TileIconsContainer;

/// <summary>Map-theme addresses by chapter, until the chapter themes land; no content decodes to it yet.</summary>
public sealed class ThemeAssetAddressContainer;
