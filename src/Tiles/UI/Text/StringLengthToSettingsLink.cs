namespace Tiles.UI.Text;

/// <summary>One step of <see cref="TextSettingsChanger"/>: texts at least this long get these margins.</summary>
public readonly record struct StringLengthToSettingsLink(int lengthThreshold, Vector4 textMargins);
