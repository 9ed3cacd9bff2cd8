using Engine.UI.Graphics;
using Quorvex.UI.Screens;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LevelResult;

/// <summary>"Level complete": the next level or home, and how many levels of the chapter are left.</summary>
public sealed class LevelResultGameEndFlowWinWithButtonsScreen : LevelResultGameEndFlowWinScreen
{
    public Label? LevelsLeftLabel { get; set; }

    public Label? LevelLabel { get; set; }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        var parameters = Intent?.SagaProgressData?.LocalizationParams ?? [];
        if (LevelLabel is not null && parameters is [var level, ..])
            ScreenText.Param(LevelLabel, "Param0", level);
        if (LevelsLeftLabel is null)
            return;
        LevelsLeftLabel.GameObject.SetActive(Intent?.ShowRemainingLevelsOnChapter ?? false);
        if (parameters is [_, var left, ..])
            ScreenText.Param(LevelsLeftLabel, "Param0", left);
    }

    protected override void ShowSkipButton() => SkipButtonContainer?.SetActive(false);

    protected override void SetButtonVisuals(bool isHardLevel)
    {
        if (NextButton is not null)
            NextButton.Style = isHardLevel ? ButtonStyle.Red : ButtonStyle.Green;
    }

    protected override void OnStateEntered(int hash)
    {
        if (hash == UIScreenWithoutIntent.AnimatorStateIdle && (Intent?.ShouldAutoClose ?? false))
            Close();
    }
}
