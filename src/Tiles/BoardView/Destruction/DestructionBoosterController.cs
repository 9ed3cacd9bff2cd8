/*
 * Runs the destruction booster from opening the cloud to putting it to sleep. Act links each
 * target tile to a pooled bolt, opens the cloud and sets the first strike trigger. From then on
 * the work is a loop through the animator: the strike clip's event reaches
 * OnLightningStrikeMoment, which starts some links and lets EnqueueNextStrike set the trigger
 * again. Act meanwhile polls allTargetsStruck, then calms and closes the cloud. The links, the
 * flag and the strike index belong to one run, so a new Act must not start before the previous one
 * has returned.
 */
using Engine.Particles;
using Tiles.BoardView.TileViews;
using Tiles.UI.Effects;

namespace Tiles.BoardView.Destruction;

/// <summary>
/// The destruction booster's storm: a cloud opens over the board, turns violent and throws bolts, one to three at a
/// time and faster and faster, at the chosen tiles; when every tile was struck it calms and closes. Each strike is
/// started by the cloud's strike clip (<see cref="CloudEventListener.TriggerLightning"/>), so without that clip event
/// the effect never ends.
/// </summary>
public sealed class DestructionBoosterController : Behaviour
{
    /// <summary>
    /// Act notices the last strike up to this much later, in real time.
    /// </summary>
    public const int StrikeWhileLoopIntervalMs = 250;
    public const string CloudIdleStateName = "Idle";
    public const string CloudOpenTriggerName = "Show";
    public const string CloudCloseTriggerName = "Hide";
    public const string CloudStrikeTriggerName = "DoStrike";
    public const string CloudViolentBoolName = "IsViolent";

    public static readonly int CloudIdleState = Animator.StringToHash(CloudIdleStateName);
    public static readonly int CloudOpenTrigger = Animator.StringToHash(CloudOpenTriggerName);
    public static readonly int CloudCloseTrigger = Animator.StringToHash(CloudCloseTriggerName);
    public static readonly int CloudStrikeTrigger = Animator.StringToHash(CloudStrikeTriggerName);
    public static readonly int CloudViolentBool = Animator.StringToHash(CloudViolentBoolName);

    /// <summary>The state the cloud rests in once it has closed.</summary>
    public static readonly int CloudClosedState = Animator.StringToHash("Off");

    /// <summary>
    /// Filled by Act and emptied by Reset; tiles are struck in this order.
    /// </summary>
    private readonly List<LightningToTargetLink> links = [];
    private bool allTargetsStruck;
    /// <summary>
    /// Follow-up strikes scheduled in this run; selects the added delay.
    /// </summary>
    private int currentStrikeIndex;
    private LightningController.Pool? lightningControllerPool;

    /// <summary>
    /// Only its Z is used, handed to each link.
    /// </summary>
    public Transform? TileMoveToPoint { get; set; }

    public Animator? CloudRoot { get; set; }

    public ParticleSystem? OnStrikeBackupParticles { get; set; }

    /// <summary>How many sparks a strike throws: at least the first, fewer than the second.</summary>
    public (int Min, int Max) BackupSpritesMinMax { get; set; } = (10, 30);

    public Transform? LightningContainer { get; set; }

    public float BaseDelayBetweenStrikes { get; set; } = 0.12f;

    public IReadOnlyList<float> AddedStrikeDelayValues { get; set; } = [0.25f, 0.2f, 0.12f, 0.1f, 0.08f, 0.05f];

    /// <summary>
    /// Inclusive: the random draw adds one because its upper bound is exclusive.
    /// </summary>
    public int MaxPossibleTargetsPerStrike { get; set; } = 3;

    public float DelayAfterOpenBeforeStriking { get; set; } = 0.5f;

    public float DelayAfterAllStrikes { get; set; } = 0.25f;

    public IReadOnlyList<LightningToTargetLink> Links => links;

    public int CurrentStrikeIndex => currentStrikeIndex;

    [Inject]
    public void Inject(LightningController.Pool pool) => lightningControllerPool = pool;

    /// <summary>
    /// In seconds. With the defaults the first wait is 0.12 + 0.25 = 0.37, and from index 5 on it
    /// stays at 0.12 + 0.05 = 0.17. The list needs at least one value, since the clamp throws on an
    /// empty one.
    /// </summary>
    public float GetNextStrikeDelay() =>
        BaseDelayBetweenStrikes + AddedStrikeDelayValues[Math.Clamp(currentStrikeIndex, 0, AddedStrikeDelayValues.Count - 1)];

    protected override void Awake()
    {
        // Inactive objects are searched too, so the listener is found even if the cloud is already
        // asleep.
        if (GetComponentInChildren<CloudEventListener>(includeInactive: true) is { } listener)
            listener.LightningStrikeMoment += OnLightningStrikeMoment;
        // A resting storm draws nothing at all: its cloud and veil wake only for an effect.
        CloudRoot?.GameObject.SetActive(false);
        if (LightningContainer is null)
            return;
        // Leftover bolts go; the pool's resting bolts, made while the scene loaded, stay for the first strike.
        foreach (var child in LightningContainer.Children.ToList())
        {
            // A child stays only if it is a bolt that the pool holds; without a pool the
            // comparison with true fails and the child goes.
            if (child.GameObject.GetComponent<LightningController>() is not { } bolt || lightningControllerPool?.Holds(bolt) != true)
                Destroy(child.GameObject);
        }
    }

    /// <summary>
    /// Completes once closing has begun, not when the cloud is gone. With no targets the cloud
    /// still opens and strikes once, because the all-struck test holds for an empty list.
    /// </summary>
    public async Task Act(IReadOnlyList<BaseTileView> targetTileViews)
    {
        currentStrikeIndex = 0;
        var z = TileMoveToPoint?.Position.Z ?? 0f;
        foreach (var target in targetTileViews)
        {
            // A tile that gets no bolt gets no link, so it is neither struck nor waited for.
            if (lightningControllerPool?.Spawn() is not { } bolt)
                continue;
            var link = new LightningToTargetLink(target, bolt, z);
            // A reused bolt may still hold the masks of its last strike; the off clip resets them.
            bolt.AnimationComponent?.Play(LightningController.AnimationOffClip);
            links.Add(link);
        }
        // The cloud sleeps between storms and has to be active before its animator is given the
        // trigger.
        CloudRoot?.GameObject.SetActive(true);
        CloudRoot?.SetTrigger(CloudOpenTrigger);
        foreach (var link in links)
            link.TileDestructionFXController?.StartShaking();
        if (CloudRoot is not null)
            await CloudRoot.WaitForState(CloudIdleState);
        CloudRoot?.SetBool(CloudViolentBool, true);
        await Wait.Delay(Wait.ToMilliseconds(DelayAfterOpenBeforeStriking), TimeKind.Scaled, Lifetime);
        // Still true from the previous run; it must be cleared before the first strike or the loop
        // below would end at once.
        allTargetsStruck = false;
        CloudRoot?.SetTrigger(CloudStrikeTrigger);
        while (!allTargetsStruck)
            await Wait.Delay(StrikeWhileLoopIntervalMs, TimeKind.Real, Lifetime);
        CloudRoot?.SetBool(CloudViolentBool, false);
        await Wait.Delay(Wait.ToMilliseconds(DelayAfterAllStrikes), TimeKind.Real, Lifetime);
        CloudRoot?.SetTrigger(CloudCloseTrigger);
        Reset();
        SleepWhenClosed().Forget("storm closing");
    }

    private async Task SleepWhenClosed()
    {
        if (CloudRoot is not { } cloud)
            return;
        await cloud.WaitForState(CloudClosedState);
        // Checked again after the wait, because a new Act may have filled the links or reopened
        // the cloud by now.
        if (links.Count == 0 && cloud.GetCurrentStateInfo(0).ShortNameHash == CloudClosedState)
            cloud.GameObject.SetActive(false);
    }

    /// <summary>
    /// Clearing the list after the despawns keeps a second call from returning the same bolts
    /// twice.
    /// </summary>
    public void Reset()
    {
        foreach (var link in links)
            lightningControllerPool?.Despawn(link.LightningController);
        links.Clear();
    }

    private void OnLightningStrikeMoment()
    {
        OnStrikeBackupParticles?.Emit(EffectsRandom.Range(BackupSpritesMinMax.Min, BackupSpritesMinMax.Max));
        var count = EffectsRandom.Range(1, MaxPossibleTargetsPerStrike + 1);
        foreach (var link in links)
        {
            // The count drops only for links started here; those already struck are passed over.
            // If fewer remain than were drawn, the loop simply runs out.
            if (count == 0)
                break;
            if (link.HasStruckTarget)
                continue;
            link.Trigger().Forget("lightning strike");
            count--;
        }
        if (links.TrueForAll(static l => l.HasStruckTarget))
            allTargetsStruck = true;
        else
            EnqueueNextStrike().Forget("next lightning strike");
    }

    private async Task EnqueueNextStrike()
    {
        // Read before the index moves on, so the first follow-up uses entry 0.
        var delay = GetNextStrikeDelay();
        currentStrikeIndex++;
        await Wait.Delay(Wait.ToMilliseconds(delay), TimeKind.Real, Lifetime);
        CloudRoot?.SetTrigger(CloudStrikeTrigger);
    }
}
