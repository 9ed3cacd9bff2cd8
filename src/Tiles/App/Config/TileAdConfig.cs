namespace Tiles.App.Config;

/// <summary>The remote record "zv_ad_config"; it carries nothing the game reads.</summary>
public sealed class TileAdConfig
{
}
