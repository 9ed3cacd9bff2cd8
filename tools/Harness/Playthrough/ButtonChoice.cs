namespace Harness.Playthrough;

/// <summary>
/// Which button a new player taps: the one that moves the game on (accept, continue, next, play, claim...), then
/// the ones that close what is in the way; never the ones that leave for the shop, settings or the outside world,
/// though a page out there (the help centre) is left again by its own close or done, and the store's sheet by its cancel.
/// A button already tapped on the same screen with nothing changing drops back, so another gets its turn.
/// </summary>
public static class ButtonChoice
{
    private static readonly string[] Forward =
    [
        "accept", "agree", "allow", "continue", "next", "play", "start", "retry", "try again", "claim", "collect",
        "open", "got it", "ok", "main", "tap", "yes", "close", "done", "skip", "later", "no thanks", "not now", "back", "cancel",
    ];

    // The store's payment sheet, which a stray tap on a price opens, is left by its cancel: a new player pays nothing.
    private static readonly string[] WayBack = ["close", "done", "cancel"];

    private static readonly string[] Never =
    [
        "setting", "shop", "store", "buy", "purchase", "price", "plus", "quit", "exit", "privacy", "policy", "terms", "support",
        "help", "how to play", "language", "rate", "link", "restart", "home", "gear", "sound", "music", "vibrat", "powerup", "power-up",
        "booster", "undo", "shuffle", "magnet", "hint", "magic", "inactive",
    ];

    /// <summary>The best button, or null when only buttons a player would not tap are there.</summary>
    public static ClickableButton? Best(IReadOnlyList<ClickableButton> buttons, Func<ClickableButton, int> timesTapped)
    {
        ClickableButton? best = null;
        var bestScore = int.MinValue;
        foreach (var button in buttons)
        {
            var score = Score(button.Label);
            if (score is null)
                continue;
            var value = score.Value - (40 * timesTapped(button));
            if (value > bestScore)
            {
                best = button;
                bestScore = value;
            }
        }
        return best;
    }

    /// <summary>Higher is more forward; null is a button never tapped.</summary>
    public static int? Score(string label)
    {
        if (Never.Any(label.Contains) && !WayBack.Any(label.Contains))
            return null;
        // Playing a won daily picture again moves nothing on, so "replay" is no "play"; a lost level's "try again" still counts.
        label = label.Replace("replay", string.Empty, StringComparison.Ordinal);
        for (var i = 0; i < Forward.Length; i++)
        {
            if (label.Contains(Forward[i], StringComparison.Ordinal))
                return 100 + Forward.Length - i;
        }
        return 0;
    }
}
