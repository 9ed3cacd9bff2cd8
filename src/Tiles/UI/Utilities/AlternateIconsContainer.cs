namespace Tiles.UI.Utilities;

/// <summary>The app's alternate icons; nothing reads it yet.</summary>
public sealed class AlternateIconsContainer
{
    public List<AlternateIcon> icons { get; } = [];
}
