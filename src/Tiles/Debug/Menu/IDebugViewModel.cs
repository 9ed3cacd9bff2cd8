using Quorvex.UI.DebugElements;

namespace Tiles.Debug.Menu;

/// <summary>A tab of the debug menu; it builds its rows each time the menu opens.</summary>
public interface IDebugViewModel
{
    DebugViewTabOrder TabOrder { get; }

    /// <summary>Offered only while the game server runs in debug mode.</summary>
    bool IsOnlyDebugMode { get; }

    string TabName { get; }

    bool ShouldShow { get; }

    List<IElementModel> GetView();
}

public enum DebugViewTabOrder
{
    General = 0,
    GameFlow = 1,
    Popups = 2,
    Shop = 3,
    EditDda = 4,
    Dda = 5,
    LiveOps = 6,
    Ad = 7,
    Level = 8,
    DateTime = 9,
}
