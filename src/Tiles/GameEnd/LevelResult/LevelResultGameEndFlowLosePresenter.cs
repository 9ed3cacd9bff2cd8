/*
 * Covers each game-end result other than a victory. PushScreen adds the level's background to the
 * intent before the lose screen opens, since that screen reads its sprite while loading. Subscribe
 * and Unsubscribe then tie the screen's replay, home and dismiss events to handlers of the base,
 * and must stay mirror images.
 */
namespace Tiles.GameEnd.LevelResult;

/// <summary>After any loss: the lose screen with replay, home and, when the loss may be revived, the revive.</summary>
public sealed class LevelResultGameEndFlowLosePresenter(LevelResultPresenterServices services) : BaseLevelResultGameEndFlowPresenter(services)
{
    /// <summary>
    /// A null intent fails the pattern as well, so nothing is shown without one.
    /// </summary>
    public override bool ShouldBeShown() => PresenterIntent is { IsVictory: false };

    protected override BaseLevelResultGameEndFlowScreen? PushScreen(LevelResultGameEndIntent intent)
    {
        intent.BackgroundSprite = Services.GameModel.TypeHelper?.GameBackgroundSpriteProvider?.GetGameBackgroundSprite(intent.LevelNumber);
        return Push<LevelResultGameEndFlowLoseScreen>(intent);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        if (GameEndFlowScreen is not { } screen)
            return;
        screen.ReplayButtonPressed += OnReplayButtonPressed;
        screen.HomeButtonPressed += OnHomeButtonPressed;
        screen.DismissGameEndFlowRequested += OnDismissGameEndFlowRequested;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        if (GameEndFlowScreen is not { } screen)
            return;
        screen.ReplayButtonPressed -= OnReplayButtonPressed;
        screen.HomeButtonPressed -= OnHomeButtonPressed;
        screen.DismissGameEndFlowRequested -= OnDismissGameEndFlowRequested;
    }
}
