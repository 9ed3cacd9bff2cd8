/*
 * Draws a random action by weight, walking a roll down the table until it falls inside one entry's
 * share.
 */
namespace Harness.Monkey;

/// <summary>What the monkey does next, with how often it does it (out of 1,000).</summary>
public enum MonkeyAction
{
    Play,
    Tap,
    TapButton,
    Drag,
    Escape,
    Resize,
    FocusLoss,
    ClockJump,
    Outage,
    KillRestart,
    Restart,
}

public static class MonkeyActions
{
    /// <summary>
    /// The weights add up to 1,010 and the roll spans that sum, so changing one shifts the odds of
    /// all.
    /// </summary>
    private static readonly (MonkeyAction Action, int Weight)[] Weights =
    [
        (MonkeyAction.Play, 700),
        (MonkeyAction.Tap, 70),
        (MonkeyAction.TapButton, 60),
        (MonkeyAction.Drag, 40),
        (MonkeyAction.Escape, 50),
        (MonkeyAction.Resize, 20),
        (MonkeyAction.FocusLoss, 20),
        (MonkeyAction.ClockJump, 20),
        (MonkeyAction.Outage, 12),
        (MonkeyAction.KillRestart, 12),
        (MonkeyAction.Restart, 6),
    ];

    public static MonkeyAction Pick(Random random)
    {
        var roll = random.Next(Weights.Sum(w => w.Weight));
        foreach (var (action, weight) in Weights)
        {
            if (roll < weight)
                return action;
            // Rebases the roll for the next entry: 775 becomes 75, then 5, which is under 60, so
            // TapButton.
            roll -= weight;
        }
        // The roll stays below the sum, so the loop returns first; the compiler still needs this.
        return MonkeyAction.Play;
    }
}
