using Tiles.UI.Kit;

namespace Tiles.GameEnd.LevelResult;

/// <summary>The level won and the chapter's levels left, as both win screens with buttons write them.</summary>
public static class WinScreenLevelTexts
{
    public static void Fill(LevelResultGameEndIntent? intent, Label? levelLabel, Label? levelsLeftLabel, GameObject? levelsLeftPlate = null)
    {
        var parameters = intent?.SagaProgressData?.LocalizationParams ?? [];
        if (levelLabel is not null && parameters is [var level, ..])
            ScreenText.Param(levelLabel, "Param0", level);
        if (levelsLeftLabel is null)
            return;
        // On a chapter's last level nothing is left to count: the text goes, and its plate with it.
        (levelsLeftPlate ?? levelsLeftLabel.GameObject).SetActive(intent?.ShowRemainingLevelsOnChapter ?? false);
        if (parameters is [_, var left, ..])
            ScreenText.Param(levelsLeftLabel, "Param0", left);
    }
}
