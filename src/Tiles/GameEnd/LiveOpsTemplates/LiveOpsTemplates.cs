/*
 * Gathers the live-ops screens in one table and registers them together with the confirmation
 * screens, widgets, race step and per-kind addressables. ScreenKeys lists the screens' keys from
 * the same table, so a screen added there appears in both.
 */
namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>The live-ops events' shared screens and widgets under their keys.</summary>
public static class LiveOpsTemplates
{
    private static readonly TemplateTable Screens = new TemplateTable()
        .Add<LiveOpsEventIntroOverlayScreenTemplate>(LiveOpsEventIntroOverlayScreenTemplate.Key)
        .Add<LiveOpsEventProgressionScreenTemplate>(LiveOpsEventProgressionScreenTemplate.Key)
        .Add<LiveOpsEventRewardsScreenTemplate>(LiveOpsEventRewardsScreenTemplate.Key)
        .Add<GameEndV3WinFlowScreenTemplate>(GameEndV3WinFlowScreenTemplate.Key)
        .Add<LiveOpsGameEndFlowScreenTemplate>(LiveOpsGameEndFlowScreenTemplate.Key)
        .Add<LiveOpsGameEndFlowRewardsScreenTemplate>(LiveOpsGameEndFlowRewardsScreenTemplate.Key)
        .Add<TileTvScreenTemplate>(TileTvScreenTemplate.Key);

    /// <summary>
    /// Must stay below Screens, because static fields are initialised in textual order. The two
    /// confirmation keys are written out since those screens register themselves outside the table;
    /// another such screen needs its key added here.
    /// </summary>
    public static readonly string[] ScreenKeys = [.. Screens.Keys, LiveOpsEventConfirmationScreenTemplates.AfterLossKey, LiveOpsEventConfirmationScreenTemplates.IndependentKey, .. RaceStep.RaceTemplates.ScreenKeys];

    public static void Register(TemplateRegistry registry)
    {
        Screens.RegisterAll(registry);
        LiveOpsEventConfirmationScreenTemplates.Register();
        LiveOpsWidgetTemplates.Register();
        RaceStep.RaceTemplates.Register(registry);
        GoldenTilesAddressables.Register(registry);
        LevelExpressAddressables.Register(registry);
    }
}
