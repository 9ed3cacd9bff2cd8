/*
 * Pairs an icon's name with its picture, which may be null.
 */
namespace Tiles.UI.Utilities;

public sealed record AlternateIcon(string iconName, ImageSource? source);
