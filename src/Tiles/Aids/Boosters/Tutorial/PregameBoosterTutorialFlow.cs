/*
 * Decides on start whether a booster has to be taught on this level and, if so, runs the lesson.
 * Boosters taught earlier are selected straight away; if none is left to teach, or the config
 * turns lessons off, the layer is deactivated. Otherwise ShowTutorialForBoosters opens the
 * tutorial screen for the listed boosters and ends by highlighting play. The screen's events come
 * back through OnBoosterSelected and OnPlayButtonPressed, which act on the popup's real buttons
 * and pass the play press on.
 */
using Quorvex.UI.Transitions;
using Tiles.Aids.Boosters.Popups;
using Tiles.App.Config;
using Tiles.Core.Game;

namespace Tiles.Aids.Boosters.Tutorial;

/// <summary>
/// The first time the selection popup opens on a booster's unlock level, leads the player to that booster and
/// then to play. Each booster is taught once per install.
/// </summary>
public sealed class PregameBoosterTutorialFlow : Behaviour
{
    private BoostersUnlockerProvider? boostersUnlockerProvider;
    private ITransitionsPresenter? transitionsPresenter;
    private IGameModel? gameModel;
    /// <summary>
    /// Set by OnBoosterSelected and polled by ShowTutorialForBoosters, which is how a tap reaches
    /// the waiting lesson.
    /// </summary>
    private bool boosterWasSelected;

    public SelectBoosterTutorialScreen? Screen { get; set; }

    public List<BoosterButtonView> ButtonViews { get; } = [];

    public event Action? TutorialWasLaunched;

    public event Action? PlayButtonPressed;

    [Inject]
    public void Inject(BoostersUnlockerProvider boostersUnlockerProvider, IGameModel gameModel,
        [Inject(Optional = true)] ITransitionsPresenter? transitionsPresenter = null)
    {
        this.boostersUnlockerProvider = boostersUnlockerProvider;
        this.gameModel = gameModel;
        this.transitionsPresenter = transitionsPresenter;
    }

    protected override void Awake()
    {
        if (Screen is null)
            return;
        Screen.BoosterSelected += OnBoosterSelected;
        Screen.PlayButtonPressed += OnPlayButtonPressed;
    }

    protected override void Start()
    {
        if (!TileGameConfig.BoostersConfig.TutorialEnabled)
        {
            GameObject.SetActive(false);
            return;
        }
        // Runs before the check for an empty list, so free boosters are selected even when no
        // lesson follows.
        SelectBoostersWithCompletedTutorial();
        var list = GetUnlockedBoosterUnlockersOnCurrentLevel();
        if (list.Count == 0)
        {
            GameObject.SetActive(false);
            return;
        }
        // Raised before the lesson's first wait, so the popup has already turned off its back key
        // when the layer opens.
        TutorialWasLaunched?.Invoke();
        ShowTutorialForBoosters(list).Forget("The booster tutorial failed");
    }

    public void SelectBoostersWithCompletedTutorial()
    {
        foreach (var view in ButtonViews)
        {
            // Applies when the unlock level is played again: the booster is still free there but
            // its lesson is over, so it starts out selected.
            if (boostersUnlockerProvider?.Get(view.BoosterType) is { } unlocker && unlocker.IsBoosterFreeForThisLevel(LevelNumber) && unlocker.WasTutorialShown)
                view.UpdateSelected(true);
        }
    }

    /// <summary>
    /// Without a provider the list is empty, which Start treats as nothing to teach.
    /// </summary>
    public List<IBoosterUnlocker> GetUnlockedBoosterUnlockersOnCurrentLevel() =>
        boostersUnlockerProvider?.AllUnlockers.Where(u => u.IsBoosterFreeForThisLevel(LevelNumber) && !u.WasTutorialShown).ToList() ?? [];

    public async Task ShowTutorialForBoosters(List<IBoosterUnlocker> list)
    {
        // Lets a running screen transition reach its end point first, so the lesson does not start
        // under it.
        if (transitionsPresenter is not null)
            await transitionsPresenter.WaitForEndPoint();
        // The popup's own free badges are hidden for the taught boosters, as the overlay's button
        // copies carry badges of their own.
        foreach (var view in ButtonViews.Where(v => list.Exists(u => u.Type == v.BoosterType)))
            view.HideFreeBadge();
        foreach (var unlocker in list)
        {
            await ShowTutorialForBoosterButton(unlocker);
            await Wait.Until(() => boosterWasSelected, Lifetime);
        }
        if (Screen is not null)
            await Screen.HighlightPlayButton();
    }

    public async Task ShowTutorialForBoosterButton(IBoosterUnlocker unlocker)
    {
        if (Screen is not null)
        {
            Screen.SetIntent(new SelectBoosterTutorialIntent(unlocker.Type));
            await Screen.StartOpenAnimation();
        }
        // Saved once the opening has finished, not on the tap, so a player who leaves in between
        // is not taught this booster again.
        unlocker.SaveThatTutorialWasShown();
    }

    public void OnBoosterSelected(string boosterType)
    {
        // The tap landed on the overlay's copy, so the real button is selected here; the popup
        // reads its result from the real ones.
        foreach (var view in ButtonViews.Where(v => v.BoosterType == boosterType))
            view.UpdateSelected(true);
        boosterWasSelected = true;
    }

    public void OnPlayButtonPressed()
    {
        PlayButtonPressed?.Invoke();
        // Dropping the handlers makes the event fire for the first press only.
        PlayButtonPressed = null;
    }

    private int LevelNumber => gameModel?.LevelNumber ?? 0;
}
