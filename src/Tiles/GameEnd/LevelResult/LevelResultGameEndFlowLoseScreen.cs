/*
 * Offers replay, home and, after a revivable loss, a paid revive. The base raises the replay and
 * home events, while this class fills in the level's picture and number on load and runs the
 * revive through ReviveUiHelper. A completed revive ends in a dismissal with its own reason, then
 * a close.
 */
using Quorvex.UI.Buttons;
using Tiles.Aids.Revive;
using Tiles.Analytics;
using Tiles.Core.Game;
using Tiles.GameEnd.Flow;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LevelResult;

/// <summary>"Out of space": try again, go home, or, after a loss that may be revived, continue.</summary>
public sealed class LevelResultGameEndFlowLoseScreen : BaseLevelResultGameEndFlowScreen
{
    public const string ReviveType = "item_revive";
    public const string ScreenName = TileGameAnalytics.GameEndLoseOptionsScreen;

    public GameObject? ReviveButtonContainer { get; set; }

    public Image? LevelThumbnailImage { get; set; }

    public Label? CurrentLevelLabel { get; set; }

    public ReviveButtonView? ReviveButtonView { get; set; }

    /// <summary>Pays for the revive and brings the game back once this screen has closed.</summary>
    public ReviveUiHelper? ReviveUiHelper { get; set; }

    protected override void Awake()
    {
        base.Awake();
        // The revive button is held through its view and not through the base's ReviveButton, so
        // the base's Awake does not wire it.
        ReviveButtonView?.GetComponent<QuorvexButton>()?.OnClick.AddListener(ReviveButtonPress);
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        if (Intent?.BackgroundSprite is { } sprite && LevelThumbnailImage is not null)
            LevelThumbnailImage.Sprite = sprite;
        // Plain losses and expired timers hide the revive; so does a missing intent, because
        // Result then falls back to Loss.
        ReviveButtonContainer?.SetActive(Result == GameCompletionResult.LossRevivable);
        // The list pattern needs at least one entry; an empty or missing list leaves the label as
        // it was.
        if (CurrentLevelLabel is not null && Intent?.SagaProgressData?.LocalizationParams is [var level, ..])
            ScreenText.Param(CurrentLevelLabel, "Param0", level);
    }

    protected override void SetButtonVisuals(bool isHardLevel)
    {
        if (ReplayButton is not null)
            ReplayButton.Style = isHardLevel ? ButtonStyle.Red : ButtonStyle.Green;
    }

    public override void ReviveButtonPress()
    {
        ReviveUiHelper?.TryToRevive(ReviveType, ScreenName, FlowAdPlacements.GameLostToRevived, CloseTask, CloseAfterReviveProcessCompleted);
    }

    private void CloseAfterReviveProcessCompleted()
    {
        // The reason is raised while the screen is still open, because closing raises
        // ScreenClosed.
        DismissGameEndFlow(GameEndFlowDismissReason.Revive);
        Close();
    }
}
