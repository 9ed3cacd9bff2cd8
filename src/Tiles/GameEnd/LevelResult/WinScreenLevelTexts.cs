using Tiles.UI.Kit;

namespace Tiles.GameEnd.LevelResult;

/// <summary>The level won and the chapter's levels left, as both win screens with buttons write them.</summary>
public static class WinScreenLevelTexts
{
    public static void Fill(LevelResultGameEndIntent? intent, Label? levelLabel, Label? levelsLeftLabel)
    {
        var parameters = intent?.SagaProgressData?.LocalizationParams ?? [];
        if (levelLabel is not null && parameters is [var level, ..])
            ScreenText.Param(levelLabel, "Param0", level);
        if (levelsLeftLabel is null)
            return;
        levelsLeftLabel.GameObject.SetActive(intent?.ShowRemainingLevelsOnChapter ?? false);
        if (parameters is [_, var left, ..])
            ScreenText.Param(levelsLeftLabel, "Param0", left);
    }
}
