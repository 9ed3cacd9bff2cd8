namespace Tiles.Interim;

/// <summary>Map-theme addresses by chapter, until the chapter themes land; no content decodes to it yet.</summary>
public sealed class ThemeAssetAddressContainer;
