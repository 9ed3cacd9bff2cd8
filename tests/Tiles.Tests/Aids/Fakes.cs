using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.Core.Game;

namespace Tiles.Tests.Aids;

/// <summary>A game process that only announces what the test tells it.</summary>
public sealed class AnnouncingProcess : IGameProcess
{
    public event Action<IGame>? GameGenerated;

    public event Action<IGame>? GameStarted;

    public event Action<IGame>? GameStopped;

    public int RevivesReceived { get; private set; }

    /// <summary>
    /// Raises the event without checking any order, so a test may announce a start or a stop with
    /// no generation before it. Without subscribers nothing happens.
    /// </summary>
    public void Generate(IGame game) => GameGenerated?.Invoke(game);

    public void Start(IGame game) => GameStarted?.Invoke(game);

    public void Stop(IGame game) => GameStopped?.Invoke(game);

    public void PlayGame(GameModelData gameModelData, string gameType) { }

    public void ReplayGame(string gameSourceScreenName, string? toGameAdPlacement) { }

    public Task ExitGame(string sourceScreenName) => Task.CompletedTask;

    public void ResetGame() { }

    public void LogGameStart() { }

    public void UpdateLastGamePlayedData() { }

    public void IncrementRewardedReviveReceived() => RevivesReceived++;
}

/// <summary>A navigation whose pushes and resumes the test raises; it opens no screen.</summary>
public sealed class AnnouncingNavigation : INavigation
{
    private readonly List<UIScreenWithoutIntent> stack = [];

    public event Action<UIScreenWithoutIntent>? ScreenResumed;

    public event Action<UIScreenWithoutIntent>? ScreenPushed;

    public IReadOnlyList<UIScreenWithoutIntent> Stack => stack;

    /// <summary>
    /// A set and not a counter: disabling one key twice and enabling it once leaves the key
    /// enabled.
    /// </summary>
    public HashSet<string> InputDisabled { get; } = [];

    /// <summary>
    /// Leaves the stack as it is. Called without a screen it passes null to the handlers, so it
    /// suits only subscribers that do not read the argument.
    /// </summary>
    public void RaisePushed(UIScreenWithoutIntent? screen = null) => ScreenPushed?.Invoke(screen!);

    /// <summary>
    /// The stack is replaced before the event is raised, so a handler that reads Stack finds the
    /// resumed screen as its only entry.
    /// </summary>
    public void RaiseResumed(UIScreenWithoutIntent top)
    {
        stack.Clear();
        stack.Add(top);
        ScreenResumed?.Invoke(top);
    }

    /// <summary>
    /// Opening a screen throws, so a test fails loudly if the code under it tries to navigate.
    /// </summary>
    public TScreen Push<TScreen, TIntent>(TIntent? intent, bool animated) where TScreen : UIScreen<TIntent> => throw new NotSupportedException();

    public TScreen Push<TScreen>(bool animated) where TScreen : UIScreen<EmptyIntent> => throw new NotSupportedException();

    public Task<TScreen> NavigateTo<TScreen, TIntent>(TIntent? intent, bool pushWithOpenAnimation, bool popWithCloseAnimation)
        where TScreen : UIScreen<TIntent> => throw new NotSupportedException();

    /// <summary>
    /// Completes at once and leaves the stack alone, so code that awaits a pop simply goes on.
    /// </summary>
    public Task Pop(bool animated) => Task.CompletedTask;

    public void PopToRoot(bool animated) { }

    public Task<bool> ShowPopup<TPopup>(SimplePopupIntent popupIntent, bool forceNativePopup) where TPopup : UIScreen<SimplePopupIntent> =>
        Task.FromResult(false);

    public void DisableInput(string key) => InputDisabled.Add(key);

    public void EnableInput(string key) => InputDisabled.Remove(key);
}
