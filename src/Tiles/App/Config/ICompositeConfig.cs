namespace Tiles.App.Config;

/// <summary>Several config providers behind one update call and one update event.</summary>
public interface ICompositeConfig
{
    event Action? ConfigsUpdated;

    void UpdateConfigs();
}
