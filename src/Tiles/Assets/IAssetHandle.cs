namespace Tiles.Assets;

/// <summary>A lazily loaded asset of one type, shared by the whole run.</summary>
public interface IAssetHandle<T> where T : class
{
    Task InitializeAsync();

    /// <summary>The asset; null once its load has failed.</summary>
    Task<T?> GetAssetAsync();
}
