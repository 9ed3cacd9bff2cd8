namespace Tiles.Interim;

/// <summary>The board's tile-icon set, until the board's own container lands; no content decodes to it yet.</summary>
public sealed class TileIconsContainer;

/// <summary>The music stems by type, until the game's music lands; no content decodes to it yet.</summary>
public sealed class MusicContainer;

/// <summary>The game's effects by id, until the game's sounds land; no content decodes to it yet.</summary>
public sealed class SoundContainer;

/// <summary>Map-theme addresses by chapter, until the chapter themes land; no content decodes to it yet.</summary>
public sealed class ThemeAssetAddressContainer;
