using Engine.Templates;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>The live-ops events' shared screens and widgets under their keys.</summary>
public static class LiveOpsTemplates
{
    public static readonly string[] ScreenKeys =
    [
        LiveOpsEventIntroOverlayScreenTemplate.Key, LiveOpsEventProgressionScreenTemplate.Key, LiveOpsEventRewardsScreenTemplate.Key,
        LiveOpsEventConfirmationScreenTemplates.AfterLossKey, LiveOpsEventConfirmationScreenTemplates.IndependentKey, GameEndV3WinFlowScreenTemplate.Key,
        LiveOpsGameEndFlowScreenTemplate.Key, LiveOpsGameEndFlowRewardsScreenTemplate.Key, TileTvScreenTemplate.Key, .. RaceStep.RaceTemplates.ScreenKeys,
    ];

    public static void Register(TemplateRegistry registry)
    {
        registry.Register<LiveOpsEventIntroOverlayScreenTemplate>(LiveOpsEventIntroOverlayScreenTemplate.Key);
        registry.Register<LiveOpsEventProgressionScreenTemplate>(LiveOpsEventProgressionScreenTemplate.Key);
        registry.Register<LiveOpsEventRewardsScreenTemplate>(LiveOpsEventRewardsScreenTemplate.Key);
        registry.Register<GameEndV3WinFlowScreenTemplate>(GameEndV3WinFlowScreenTemplate.Key);
        registry.Register<LiveOpsGameEndFlowScreenTemplate>(LiveOpsGameEndFlowScreenTemplate.Key);
        registry.Register<LiveOpsGameEndFlowRewardsScreenTemplate>(LiveOpsGameEndFlowRewardsScreenTemplate.Key);
        registry.Register<TileTvScreenTemplate>(TileTvScreenTemplate.Key);
        LiveOpsEventConfirmationScreenTemplates.Register();
        LiveOpsWidgetTemplates.Register();
        RaceStep.RaceTemplates.Register(registry);
        GoldenTilesAddressables.Register(registry);
        LevelExpressAddressables.Register(registry);
    }
}
