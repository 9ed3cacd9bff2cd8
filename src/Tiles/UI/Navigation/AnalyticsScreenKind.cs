namespace Tiles.UI.Navigation;

/// <summary>The screens that analytics tell apart when naming where the player was.</summary>
public enum AnalyticsScreenKind
{
    Home,
    Game,
    GameEnd,
    Scrapbook,
    Settings,
    SelectBooster,
    BoosterShop,
}
