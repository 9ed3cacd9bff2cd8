using Quorvex.UI.DebugElements;

namespace Tiles.Debug.Menu;

/// <summary>A block of rows that a tab embeds.</summary>
public interface IDebugSubviewModel
{
    DebugSubviewOrderInTab OrderInTab { get; }

    bool ShouldShow();

    List<IElementModel> GetSubview();
}

public enum DebugSubviewOrderInTab
{
    Boosters = 0,
}
