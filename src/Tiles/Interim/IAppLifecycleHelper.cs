namespace Tiles.Interim;

/// <summary>The app's focus as the platform reports it; until the platform's helper lands nothing raises it.</summary>
public interface IAppLifecycleHelper
{
    event Action<bool>? ApplicationFocusChanged;
}
