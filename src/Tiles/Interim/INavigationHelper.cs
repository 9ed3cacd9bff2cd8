namespace Tiles.Interim;

/// <summary>The meta scene's navigation helper as the app-wide statistics see it; it lands with the meta scene.</summary>
public interface INavigationHelper
{
}
