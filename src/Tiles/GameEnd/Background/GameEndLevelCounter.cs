/*
 * Lets GameEndScreen put the level number in a label and drive the counter's win look and
 * visibility through an animator, skipping whichever of the two is unassigned.
 */
using Tiles.UI.Kit;

namespace Tiles.GameEnd.Background;

/// <summary>The level counter of the game-end background, with its win look and its show and hide.</summary>
public sealed class GameEndLevelCounter : Behaviour
{
    /// <summary>
    /// These hashes stand for animator parameter names, so the strings must match the animator's
    /// own.
    /// </summary>
    public static readonly int WinHash = Animator.StringToHash("Win");
    public static readonly int EnableHash = Animator.StringToHash("Enable");
    public static readonly int DisableHash = Animator.StringToHash("Disable");

    public Label? LevelLabel { get; set; }

    public Animator? LevelCounterAnimator { get; set; }

    public void SetLevelNumber(int levelNumber)
    {
        // The format yields Param0, the name of the placeholder that the number fills.
        if (LevelLabel is not null)
            ScreenText.Param(LevelLabel, string.Format(CultureInfo.InvariantCulture, "{0}{1}", "Param", 0), levelNumber.ToString(CultureInfo.InvariantCulture));
    }

    public void ShowWinOpenAnimation(bool win) => LevelCounterAnimator?.SetBool(WinHash, win);

    public void SwitchTriggerLevelCounter(bool enable)
    {
        if (LevelCounterAnimator is null)
            return;
        // The opposite trigger is cleared first, since one not yet consumed would stay set and
        // could undo this switch later.
        LevelCounterAnimator.ResetTrigger(enable ? DisableHash : EnableHash);
        LevelCounterAnimator.SetTrigger(enable ? EnableHash : DisableHash);
    }
}
