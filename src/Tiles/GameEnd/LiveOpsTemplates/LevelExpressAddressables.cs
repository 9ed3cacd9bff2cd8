/*
 * Fills Level Express's own addressable keys with the shared live-ops builders, so the kind
 * defines no screen layout here; only its sprite sheet is put together locally, by Atlas.
 */
using Tiles.LiveOpsEvents.Looks;
using Tiles.LiveOpsEvents.Manager;
using Tiles.UI.Kit;
using Keys = Tiles.Assets.AddressablesKeys.LevelExpressKeys;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>Level express's five addressable pieces: the shared event screens and bar in the kind's name, and the sheet of its pictures.</summary>
public static class LevelExpressAddressables
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Register(Keys.IntroPopup, new LiveOpsEventIntroOverlayScreenTemplate());
        // The after-loss form, so this key offers revive or give up rather than stay or leave.
        registry.Register(Keys.Confirmation, LiveOpsEventConfirmationScreenTemplates.BuildAfterLoss);
        registry.Register(Keys.GoalRewardedScreen, new LiveOpsEventRewardsScreenTemplate());
        registry.Register(Keys.ProgressBar, LiveOpsWidgetTemplates.BuildProgressBar);
        registry.Register(Keys.Atlas, Atlas);
    }

    private static void Atlas(GameObject root)
    {
        // Art is looked up when the sheet is built, not at registration, so it belongs to the run
        // then current.
        var kit = KitArt.ForCurrentRun;
        KitSpriteSheet.Build(root, [kit.Icon(LiveOpsEventIcon.IconOf(LiveOpsEventTypes.LevelExpressEventTypeKey)), kit.Icon(KitIcon.Chest), kit.Icon(KitIcon.Gift), kit.Icon(KitIcon.Clock)]);
    }
}
