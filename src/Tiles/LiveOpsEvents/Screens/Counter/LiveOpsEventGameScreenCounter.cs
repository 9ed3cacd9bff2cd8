/*
 * Keeps a running count of tiles that land on the in-level counter and plays a bump for each.
 * InjectCounter must run before Init, which activates the object, publishes its position, shows
 * zero and subscribes to the tile event. Each arrival then goes through CountOneArrival, which
 * raises the total, passes it to the subclass's SetCounter and fires the animator trigger.
 * OnDestroy removes the subscription.
 */
using Tiles.App.Config.Sections;
using Tiles.Core.Game;
using Tiles.LiveOpsEvents.GoldenTiles;

namespace Tiles.LiveOpsEvents.Screens.Counter;

/// <summary>
/// The event's counter on the game screen during a level: it counts the tiles that reach it and bumps with each one.
/// The kind says how the number is shown.
/// </summary>
public abstract class LiveOpsEventGameScreenCounter : Behaviour
{
    public static readonly int OpenTrigger = Animator.StringToHash("Open");
    public static readonly int DoTileCollectedTrigger = Animator.StringToHash("DoTileCollected");
    public static readonly int IdleState = Animator.StringToHash("Idle");

    private Animator? animator;
    private GoldenTileGameScreenCounterPositionProvider? positionProvider;
    private GameEvents? gameEvents;
    private EconomyConfig? economyConfig;
    /// <summary>
    /// Lets Init run more than once without attaching the handler twice, which would count each
    /// tile double.
    /// </summary>
    private bool subscribed;
    /// <summary>
    /// Raised only by CountOneArrival; UpdateCounter displays the amount it is given without
    /// storing it here.
    /// </summary>
    private int collectedAmount;

    public RectTransform? MoveToTarget { get; set; }

    public Label? CounterText { get; set; }

    public Vector2 DefaultAnchoredPosition { get; set; } = new(442.4f, -46.2f);

    public Vector2 NoCoinsAnchoredPosition { get; set; }

    public int CollectedAmount => collectedAmount;

    [Inject]
    public void InjectCounter(GameEvents gameEvents, [Inject(Optional = true)] GoldenTileGameScreenCounterPositionProvider? positionProvider = null,
        [Inject(Optional = true)] EconomyConfig? economyConfig = null)
    {
        this.gameEvents = gameEvents;
        this.positionProvider = positionProvider;
        this.economyConfig = economyConfig;
    }

    /// <summary>
    /// If no Animator is found, the triggers are skipped and counting still works.
    /// </summary>
    protected override void Awake() => animator = GetComponent<Animator>();

    protected override void OnEnable() => animator?.SetTrigger(OpenTrigger);

    protected override void Start()
    {
        // A missing economy config or coins config is treated like disabled coins, and the counter
        // takes the no-coins position.
        if (Transform is RectTransform rect)
            rect.AnchoredPosition = economyConfig?.CoinsConfig is { Enable: true } ? DefaultAnchoredPosition : NoCoinsAnchoredPosition;
    }

    public void Init(bool isActive)
    {
        GameObject.SetActive(isActive);
        if (!isActive)
            return;
        // The provider is optional; when present it receives the target's position as of this
        // call, so Init should run once the target is in place.
        if (MoveToTarget is { } target && positionProvider is not null)
            positionProvider.CounterPosition = target.Position;
        SetCounter(0);
        if (gameEvents is not null && !subscribed)
        {
            gameEvents.TileAnimationCompleteMoveToGoldenTilesCounter += OnTileArrived;
            subscribed = true;
        }
    }

    public void UpdateCounter(int amount)
    {
        SetCounter(amount);
        CollectAnimation();
    }

    protected abstract void SetCounter(int value);

    private void OnTileArrived() => CountOneArrival();

    /// <summary>Shows one more tile collected and bumps, as when a tile lands.</summary>
    public void CountOneArrival()
    {
        // Event arrivals and direct calls share this total, so one of each shows 1 and then 2.
        collectedAmount++;
        SetCounter(collectedAmount);
        CollectAnimation();
    }

    // Nobody waits for the bump to end.
    private void CollectAnimation() => animator?.SetTrigger(DoTileCollectedTrigger);

    protected override void OnDestroy()
    {
        // Without this, the event source would keep a reference to the destroyed counter and go on
        // calling it for later tiles.
        if (gameEvents is not null && subscribed)
            gameEvents.TileAnimationCompleteMoveToGoldenTilesCounter -= OnTileArrived;
        base.OnDestroy();
    }
}
