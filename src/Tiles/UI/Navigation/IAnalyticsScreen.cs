using Tiles.Core.Game;

namespace Tiles.UI.Navigation;

/// <summary>
/// A screen that analytics name by its kind, so that the reports can read the stack without knowing the features that
/// own the screens.
/// </summary>
public interface IAnalyticsScreen
{
    AnalyticsScreenKind AnalyticsKind { get; }

    /// <summary>The result a game-end screen shows; none on the others.</summary>
    GameCompletionResult? AnalyticsCompletionResult => null;
}
