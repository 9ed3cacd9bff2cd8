using Quorvex.UI.Screens;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LevelResult;

/// <summary>"Level complete": the next level or home, and how many levels of the chapter are left.</summary>
public sealed class LevelResultGameEndFlowWinWithButtonsScreen : LevelResultGameEndFlowWinScreen
{
    public Label? LevelsLeftLabel { get; set; }

    /// <summary>The plate under the levels left, shown and hidden with them.</summary>
    public GameObject? LevelsLeftPlate { get; set; }

    public Label? LevelLabel { get; set; }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        WinScreenLevelTexts.Fill(Intent, LevelLabel, LevelsLeftLabel, LevelsLeftPlate);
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
