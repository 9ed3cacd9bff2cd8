/*
 * Holds one event's badge and the amount still to be counted onto it. The win screen creates it,
 * calls Embed and SetAmountGained, and calls UpdateLayout once all siblings exist. Timed methods
 * then fire animator triggers, and animation callbacks lead back in: one plays the pending amount
 * on the badge, another ends the wait for the chest. Waits check for destruction, because the
 * screen can go away while they run.
 */
using Engine.UI.Layout;
using Tiles.LiveOpsEvents.Bridge;
using Tiles.LiveOpsEvents.Map;

namespace Tiles.GameEnd.V3WinFlow;

/// <summary>One event's badge on the newer win screen, with the "+N" it gained on this level; sized by how many stand together.</summary>
public sealed class GameEndV3BadgeContainer : Behaviour
{
    public static readonly int OpenTrigger = Animator.StringToHash("Open");
    public static readonly int DoShowCounterTrigger = Animator.StringToHash("DoShowCounter");
    public static readonly int DoChestRewardTrigger = Animator.StringToHash("DoChestReward");

    public const string CounterFormat = "+{0}";

    /// <summary>
    /// The three tables are read with the same index, from ConfigurationIndex. An entry of 0 counts
    /// as unset and falls back to the matching default.
    /// </summary>
    private float[] scalesPerBadgeCount = new float[4];
    private float[] minWidthsPerBadgeCount = new float[4];
    private float[] minHeightPerBadgeCount = new float[4];
    private int numberOfBadgeScaleConfigurations = 4;

    public Transform? ScaleRoot { get; set; }

    public LayoutElement? LayoutElement { get; set; }

    /// <summary>The length of the three tables; a table of another length is replaced by a zero-filled one.</summary>
    public int NumberOfBadgeScaleConfigurations
    {
        get => numberOfBadgeScaleConfigurations;
        set
        {
            // The new length must be stored before the Fit calls, which compare against it.
            // Negative lengths become 0, and then each lookup gives the default.
            numberOfBadgeScaleConfigurations = Math.Max(0, value);
            scalesPerBadgeCount = Fit(scalesPerBadgeCount);
            minWidthsPerBadgeCount = Fit(minWidthsPerBadgeCount);
            minHeightPerBadgeCount = Fit(minHeightPerBadgeCount);
        }
    }

    public float[] ScalesPerBadgeCount { get => scalesPerBadgeCount; set => scalesPerBadgeCount = Fit(value); }

    public float[] MinWidthsPerBadgeCount { get => minWidthsPerBadgeCount; set => minWidthsPerBadgeCount = Fit(value); }

    public float[] MinHeightPerBadgeCount { get => minHeightPerBadgeCount; set => minHeightPerBadgeCount = Fit(value); }

    public float DefaultScale { get; set; } = 1.0f;

    public float DefaultMinWidth { get; set; } = 235.0f;

    public float DefaultMinHeight { get; set; } = 250.0f;

    public Animator? Animator { get; set; }

    public Transform? BadgeContainer { get; set; }

    public Label? CounterLabel { get; set; }

    public RectTransform? ChestPathStartPoint { get; set; }

    public bool WaitingForChestMoment { get; private set; }

    public LiveOpsEventSagaMapBadge? EmbeddedBadge { get; private set; }

    public LiveOpsAnalytics? LiveOpsAnalytics { get; set; }

    public int AmountGained { get; private set; }

    /// <summary>
    /// A table of the right length is kept as the same array, not a copy. One of the wrong length
    /// loses all its values: 3 entries against a length of 4 give four zeros, so the defaults
    /// apply.
    /// </summary>
    private float[] Fit(float[] table) => table.Length == numberOfBadgeScaleConfigurations ? table : new float[numberOfBadgeScaleConfigurations];

    public void Initialize(LiveOpsAnalytics? liveOpsAnalytics) => LiveOpsAnalytics = liveOpsAnalytics;

    public void SetAmountGained(int amount) => AmountGained = amount;

    public void Embed(LiveOpsEventSagaMapBadge badge)
    {
        EmbeddedBadge = badge;
        if (BadgeContainer is { } parent)
            badge.Transform.SetParent(parent, false);
        // Centres the badge in its new parent and clears any scale or depth it brought along;
        // sizing is left to ScaleRoot.
        if (badge.Transform is RectTransform rect)
        {
            rect.AnchorMin = new Vector2(0.5f, 0.5f);
            rect.AnchorMax = new Vector2(0.5f, 0.5f);
            rect.AnchoredPosition = Vector2.Zero;
            rect.LocalScale = Vector3.One;
            rect.LocalPosition = rect.LocalPosition with { Z = 0 };
        }
    }

    public void UpdateLayout()
    {
        // ChildCount includes this container, so one is taken off: 3 children give 2 and
        // configuration 2. Without a parent the result is 0. The count must be final before this
        // runs, or the size fits a smaller row.
        var index = ConfigurationIndex((Transform.Parent?.ChildCount ?? 1) - 1);
        var scale = GetValidValue(scalesPerBadgeCount, index, DefaultScale);
        var minWidth = GetValidValue(minWidthsPerBadgeCount, index, DefaultMinWidth);
        var minHeight = GetValidValue(minHeightPerBadgeCount, index, DefaultMinHeight);
        if (ScaleRoot is { } root)
            root.LocalScale = new Vector3(scale);
        if (LayoutElement is { } element)
        {
            element.MinWidth = minWidth;
            element.MinHeight = minHeight;
        }
    }

    /// <summary>1 badge uses configuration 0, 2 use 1, 3 or 4 use 2, 5 and more use 3.</summary>
    public static int ConfigurationIndex(int siblingsBeyondFirst)
    {
        if (siblingsBeyondFirst < 0)
        {
            Log.Warning("Sibling count is less than 0, which is unexpected. Defaulting to 0.");
            siblingsBeyondFirst = 0;
        }
        return siblingsBeyondFirst switch
        {
            0 => 0,
            1 => 1,
            2 or 3 => 2,
            _ => 3,
        };
    }

    public static float GetValidValue(float[] table, int index, float defaultValue)
    {
        // The index can reach 3 whatever the table length, so a table of 2 entries gives the
        // default for three or more badges.
        if (index < 0 || index >= table.Length)
            return defaultValue;
        if (table[index] == 0f)
        {
            Log.Warning("Badge scaling values are null");
            return defaultValue;
        }
        return table[index];
    }

    public async Task OnScreenEntrance(float delaySeconds)
    {
        await Wait.Delay(Wait.ToMilliseconds(delaySeconds));
        // The container may have been destroyed during the delay, so the check has to follow the
        // await.
        if (!IsDestroyed)
            Animator?.SetTrigger(OpenTrigger);
    }

    public async Task DoIncrement(float delaySeconds)
    {
        // The text is set before the delay, so it shows the amount held at the time of the call;
        // an amount of 3 gives "+3".
        if (CounterLabel is { } label)
            label.Text = string.Format(CultureInfo.InvariantCulture, CounterFormat, AmountGained.ToString(CultureInfo.InvariantCulture));
        await Wait.Delay(Wait.ToMilliseconds(delaySeconds));
        if (!IsDestroyed)
            Animator?.SetTrigger(DoShowCounterTrigger);
    }

    /// <summary>Called by the counter's animation: the badge's bar takes this level's progress.</summary>
    public void OnUpdateBadgeVisualsTrigger() => ShowProgressBarUpdating().Forget("Updating an event badge on the win screen failed");

    public async Task ShowProgressBarUpdating()
    {
        // Taken before the badge animates, so the counter's clip and the reward flow never both count it.
        var amount = AmountGained;
        AmountGained = 0;
        // An amount below 1, or a missing or destroyed badge, completes at once; the pending
        // amount has been cleared by then either way.
        if (amount >= 1 && EmbeddedBadge is { IsDestroyed: false } badge)
            await badge.AnimateEventProgress(amount);
    }

    public void DoChestReward()
    {
        // Raised before the trigger, so that the animation's callback can only come after it. Only
        // OnChestAnimationTrigger lowers the flag, so the chest clip has to call it.
        WaitingForChestMoment = true;
        Animator?.SetTrigger(DoChestRewardTrigger);
    }

    /// <summary>Called by the chest animation at its moment.</summary>
    public void OnChestAnimationTrigger() => WaitingForChestMoment = false;

    /// <summary>
    /// Destruction also ends the wait, so the reward flow awaiting it is not held up by a container
    /// that is gone.
    /// </summary>
    public Task WaitForChestTiming() => Wait.Until(() => !WaitingForChestMoment || IsDestroyed);

    public void OnContainerPressed()
    {
        if (EmbeddedBadge?.EventType is { } eventType)
            LiveOpsAnalytics?.LogSagaMapBadgeWinScreenContainerInteraction(eventType);
    }
}
