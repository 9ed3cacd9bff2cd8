using Engine.Templates;

namespace Tiles.GameEnd.RaceStep;

/// <summary>The race's screens under their keys: the kind's own, found for the "race" id before the shared ones.</summary>
public static class RaceTemplates
{
    public static readonly string[] ScreenKeys =
    [
        RaceIntroScreenTemplate.Key, RaceRoundStartScreenTemplate.Key, RaceRoundProgressScreenTemplate.Key, RaceRoundWinScreenTemplate.Key,
        RaceRoundLoseScreenTemplate.Key, RaceRoundChestRewardScreenTemplate.Key, LiveOpsGameEndFlowRacesWidgetScreenTemplate.Key,
    ];

    public static void Register(TemplateRegistry registry)
    {
        registry.Register<RaceIntroScreenTemplate>(RaceIntroScreenTemplate.Key);
        registry.Register<RaceRoundStartScreenTemplate>(RaceRoundStartScreenTemplate.Key);
        registry.Register<RaceRoundProgressScreenTemplate>(RaceRoundProgressScreenTemplate.Key);
        registry.Register<RaceRoundWinScreenTemplate>(RaceRoundWinScreenTemplate.Key);
        registry.Register<RaceRoundLoseScreenTemplate>(RaceRoundLoseScreenTemplate.Key);
        registry.Register<RaceRoundChestRewardScreenTemplate>(RaceRoundChestRewardScreenTemplate.Key);
        registry.Register<LiveOpsGameEndFlowRacesWidgetScreenTemplate>(LiveOpsGameEndFlowRacesWidgetScreenTemplate.Key);
    }
}
