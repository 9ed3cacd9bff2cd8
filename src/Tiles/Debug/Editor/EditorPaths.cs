namespace Tiles.Debug.Editor;

/// <summary>
/// Folders of the editor's content; only the bundle type's asset name is read at run time.
/// The editor's folders; the running game reads only the bundle type's asset name.
/// </summary>
public static class EditorPaths
{
    public const string Assets = "Assets";
    public const string TileGame = "TileGame";
    public const string ConfigAssets = "ConfigAssets";
    public const string AssetBundles = "AssetBundles";
    public const string AssetBundleType = "assetBundleTypeAsset";
    public const string AssetBundleTypeAsset = AssetBundleType + ".asset";

    public static string TileGamePath => Path.Combine(Assets, TileGame);

    public static string ConfigAssetsPath => Path.Combine(Assets, TileGame, ConfigAssets);

    public static string AssetBundlesPath => Path.Combine(Assets, AssetBundles);
}
