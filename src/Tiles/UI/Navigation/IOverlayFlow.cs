namespace Tiles.UI.Navigation;

/// <summary>One awaited step of a sequence of overlays, run in ascending <see cref="Order"/>.</summary>
public interface IOverlayFlow
{
    int Order { get; }

    Task DisplayFlow();
}
