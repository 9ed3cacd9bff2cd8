/*
 * Maps each present button to its type on start, then ties every mapped button and the bar as a
 * whole to input blocks. Start places the daily-challenge buttons, fills the maps, raises
 * InitializationComplete and subscribes to the blocks, in that order; OnDestroy undoes the
 * subscriptions. Click and label calls find their target through the maps, so they reach nothing
 * until Start has filled them. A button's own block drives its Interactable flag while the
 * all-buttons block drives the CanvasGroup, so lifting one leaves the other in force.
 */
using Tiles.Core.GameTypes;
using Tiles.Core.InputBlocks;
using Tiles.UI.Kit;

namespace Tiles.UI.Navigation;

/// <summary>
/// The bar of navigation buttons that the home and game screens share. It owns its buttons by type, keeps each
/// one off while its own block is held and the whole bar off while the all-buttons block is held, and lets its
/// screen change the labelled buttons' texts and every button's click handlers.
/// </summary>
public sealed class NavigationButtons : Behaviour
{
    /// <summary>
    /// The types whose text may change; for others, such as Settings, the two localize setters log
    /// an error and return.
    /// </summary>
    private static readonly NavigationButtonType[] LabelledTypes =
        [NavigationButtonType.PlayLevel, NavigationButtonType.DailyChallenge, NavigationButtonType.PlayChallenge];

    /// <summary>
    /// A button that was null at Start has no entry here, so a lookup fails rather than yielding
    /// null.
    /// </summary>
    private readonly Dictionary<NavigationButtonType, KitButton> buttons = [];
    /// <summary>
    /// Keeps the exact delegate given to each block, because OnDestroy has to remove that same
    /// instance.
    /// </summary>
    private readonly Dictionary<NavigationButtonType, Action<bool>> buttonBlockDelegates = [];
    private readonly Dictionary<NavigationButtonType, Label[]> buttonLocalizes = [];
    /// <summary>
    /// While this is null the bar works without blocking: Start skips the subscriptions and
    /// OnDestroy has nothing to undo.
    /// </summary>
    private Core.InputBlocks.Blocks? blocks;

    /// <summary>
    /// Raised by Start once the maps are filled but before the block states are applied. A listener
    /// that arrives later gets no call and has to check IsInitialized instead.
    /// </summary>
    public event Action? InitializationComplete;

    public NavigationButtonsState UiState { get; set; } = new();

    public CanvasGroup? CanvasGroup { get; set; }

    public Label? PlayButtonLocalize { get; set; }

    public KitButton? SettingsButton { get; set; }

    public KitButton? PlayLevelButton { get; set; }

    public KitButton? BackToMapButton { get; set; }

    public KitButton? DcTodayButton { get; set; }

    public KitButton? PlayChallengeButton { get; set; }

    public Label? PlayChallengeLocalize { get; set; }

    /// <summary>The map's daily-challenge button, its label (the unlock level while locked) and its look.</summary>
    public KitButton? DailyChallengeButton { get; set; }

    public Label? DailyChallengeLockedLocalize { get; set; }

    public Quorvex.UI.Buttons.BaseZelvaraButtonStateHandler? DailyChallengeButtonView { get; set; }

    /// <summary>The play-challenge button's own look for today's segment.</summary>
    public IPlayChallengeButtonView? PlayChallengeButtonView { get; set; }

    /// <summary>Place the daily-challenge and play-challenge buttons when the bar starts; each fills the three fields of its button.</summary>
    public IDailyChallengeButtonPlacer? DailyChallengeButtonInstantiator { get; set; }

    public IDailyChallengeButtonPlacer? PlayChallengeButtonInstantiator { get; set; }

    /// <summary>The play button's hard-level look.</summary>
    public ButtonVisuals? PlayLevelButtonVisuals { get; set; }

    /// <summary>Whether the bar has built its maps; a screen loaded later updates its buttons at once.</summary>
    public bool IsInitialized { get; private set; }

    [Inject]
    public void Inject(Core.InputBlocks.Blocks blocks) => this.blocks = blocks;

    protected override void Start()
    {
        // Must precede the Add calls and label checks below, which read the properties that
        // placement overwrites; run later, it would leave the maps without the placed buttons.
        PlaceDailyChallengeButtons();
        Add(NavigationButtonType.Settings, SettingsButton);
        Add(NavigationButtonType.PlayLevel, PlayLevelButton);
        Add(NavigationButtonType.DailyChallenge, DailyChallengeButton);
        Add(NavigationButtonType.BackToMap, BackToMapButton);
        Add(NavigationButtonType.DcToday, DcTodayButton);
        Add(NavigationButtonType.PlayChallenge, PlayChallengeButton);
        if (PlayButtonLocalize is not null)
            buttonLocalizes[NavigationButtonType.PlayLevel] = [PlayButtonLocalize];
        if (PlayChallengeLocalize is not null)
            buttonLocalizes[NavigationButtonType.PlayChallenge] = [PlayChallengeLocalize];
        if (DailyChallengeLockedLocalize is not null)
            buttonLocalizes[NavigationButtonType.DailyChallenge] = [DailyChallengeLockedLocalize];
        // Set before the event, so a listener that reads it sees true and can subscribe clicks at
        // once.
        IsInitialized = true;
        InitializationComplete?.Invoke();
        if (blocks is null)
            return;
        foreach (var type in buttons.Keys)
        {
            // A type without its own block gets no handler and follows the all-buttons block
            // alone.
            if (blocks.NavigationButtonBlocks.GetNavigationButtonBlock(type) is not { } block)
                continue;
            void Handler(bool isBlocked) => OnNavigationButtonBlockChanged(type, isBlocked);
            block.BlockedStatusUpdated += Handler;
            buttonBlockDelegates[type] = Handler;
            // Applies the status the block already has; otherwise a block held before Start would
            // leave the button usable until the next change.
            Handler(block.IsBlocked);
        }
        blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.BlockedStatusUpdated += OnAllNavigationButtonsBlockChanged;
        OnAllNavigationButtonsBlockChanged(blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.IsBlocked);
    }

    protected override void OnDestroy()
    {
        if (blocks is null)
            return;
        foreach (var (type, handler) in buttonBlockDelegates)
        {
            if (blocks.NavigationButtonBlocks.GetNavigationButtonBlock(type) is { } block)
                block.BlockedStatusUpdated -= handler;
        }
        buttonBlockDelegates.Clear();
        blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.BlockedStatusUpdated -= OnAllNavigationButtonsBlockChanged;
    }

    public void SetState(NavigationButtonsStates state) => UiState.SetState(state);

    public void SubscribeClick(NavigationButtonType type, Action action)
    {
        // Without a mapped button the action is dropped, not queued: Button logs a warning, and
        // the caller has to subscribe again once the bar is initialized.
        if (Button(type) is { } button)
            button.OnClick.AddListener(action);
    }

    public void UnsubscribeClick(NavigationButtonType type, Action action)
    {
        // At teardown the buttons may have gone before their screen.
        if (Button(type) is { } button && IsAlive(button))
            button.OnClick.RemoveListener(action);
    }

    public void SetButtonLocalizeKey(NavigationButtonType type, string key)
    {
        if (!LabelledTypes.Contains(type))
        {
            Log.Error("Changing localization key for button type " + type + " is not supported!");
            return;
        }
        // A labelled type whose label was missing at Start yields an empty array, so the call does
        // nothing and logs nothing.
        foreach (var label in Labels(type))
            ScreenText.Term(label, key);
    }

    public void SetButtonLocalizeParam(NavigationButtonType type, string paramName, string paramValue)
    {
        if (!LabelledTypes.Contains(type))
        {
            Log.Error("Changing localization param for button type " + type + " is not supported!");
            return;
        }
        foreach (var label in Labels(type))
            ScreenText.Param(label, paramName, paramValue);
    }

    public void SetPlayButtonVisuals(bool isHardLevelVisuals) => PlayLevelButtonVisuals?.SetHardLevelVisuals(isHardLevelVisuals);

    /// <summary>Redraws the daily-challenge button for the daily challenges' state (locked or open).</summary>
    public void RefreshDcButtonViewState()
    {
        if (DailyChallengeButtonView is { } view && IsAlive(view))
            view.SetupInitialState();
    }

    /// <summary>Hands today's segment state to the play-challenge button's view.</summary>
    public void SetPlayChallengeSegmentState(DailyChallengeSegmentState segmentState) => PlayChallengeButtonView?.UpdateWithSegmentState(segmentState);

    private void PlaceDailyChallengeButtons()
    {
        // If the placer is absent or returns null, the properties assigned beforehand stay in use;
        // otherwise all three are overwritten from the placed object's children.
        if (DailyChallengeButtonInstantiator?.InstantiateButton(null) is { } daily)
        {
            DailyChallengeButton = daily.GetComponentInChildren<KitButton>();
            DailyChallengeLockedLocalize = daily.GetComponentInChildren<DailyChallengeButtonLocalizeHolder>()?.Localize;
            DailyChallengeButtonView = daily.GetComponentInChildren<Quorvex.UI.Buttons.BaseZelvaraButtonStateHandler>();
        }
        if (PlayChallengeButtonInstantiator?.InstantiateButton(null) is { } play)
        {
            PlayChallengeButton = play.GetComponentInChildren<KitButton>();
            PlayChallengeLocalize = play.GetComponentInChildren<DailyChallengeButtonLocalizeHolder>()?.Localize;
            PlayChallengeButtonView = play.GetComponentInChildren<IPlayChallengeButtonView>();
        }
    }

    private void Add(NavigationButtonType type, KitButton? button)
    {
        if (button is not null)
            buttons[type] = button;
    }

    private KitButton? Button(NavigationButtonType type)
    {
        if (buttons.TryGetValue(type, out var button))
            return button;
        Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "No navigation button of type {0}", (int)type));
        return null;
    }

    private Label[] Labels(NavigationButtonType type) => buttonLocalizes.TryGetValue(type, out var labels) ? labels : [];

    private void OnNavigationButtonBlockChanged(NavigationButtonType type, bool isBlocked)
    {
        // The block can change after this button is destroyed but before the bar is, hence the
        // check that it is alive.
        if (Button(type) is { } button && IsAlive(button))
            button.Interactable = !isBlocked;
    }

    private void OnAllNavigationButtonsBlockChanged(bool isBlocked)
    {
        // Leaves each button's own flag untouched, so a button blocked by type is still off when
        // the whole bar is released.
        if (CanvasGroup is not null)
            CanvasGroup.Interactable = !isBlocked;
    }
}
