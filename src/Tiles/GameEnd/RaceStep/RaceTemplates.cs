/*
 * Ties each race screen's key to the template that builds it, and adds the whole table to a
 * registry when Register is called. A new race screen needs its own line in the table to be
 * registered and to appear in ScreenKeys.
 */
namespace Tiles.GameEnd.RaceStep;

/// <summary>The race's screens under their keys: the kind's own, found for the "race" id before the shared ones.</summary>
public static class RaceTemplates
{
    private static readonly TemplateTable Screens = new TemplateTable()
        .Add<RaceIntroScreenTemplate>(RaceIntroScreenTemplate.Key)
        .Add<RaceRoundStartScreenTemplate>(RaceRoundStartScreenTemplate.Key)
        .Add<RaceRoundProgressScreenTemplate>(RaceRoundProgressScreenTemplate.Key)
        .Add<RaceRoundWinScreenTemplate>(RaceRoundWinScreenTemplate.Key)
        .Add<RaceRoundLoseScreenTemplate>(RaceRoundLoseScreenTemplate.Key)
        .Add<RaceRoundChestRewardScreenTemplate>(RaceRoundChestRewardScreenTemplate.Key)
        .Add<LiveOpsGameEndFlowRacesWidgetScreenTemplate>(LiveOpsGameEndFlowRacesWidgetScreenTemplate.Key);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Screens; above
    /// it, Screens would still be null here.
    /// </summary>
    public static readonly string[] ScreenKeys = Screens.Keys;

    public static void Register(TemplateRegistry registry)
    {
        Screens.RegisterAll(registry);
    }
}
