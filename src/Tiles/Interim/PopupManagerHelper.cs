namespace Tiles.Interim;

/// <summary>The app's popups due at a place; until the popup manager lands none is ever due.</summary>
public class PopupManagerHelper
{
    public virtual Task ShowPopups(string source, bool countGameStart) => Task.CompletedTask;
}
