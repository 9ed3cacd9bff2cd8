/*
 * Reveals and hides a set of vine renderers. DoReveal deals the vines into groups and starts one
 * asynchronous wave per group, which drives the appear value through a property block until the
 * vines are full grown. Running waves are tracked by their cancellation sources, so Hide, a new
 * DoReveal or destruction can stop them. Fill the vine and anchor lists before Awake, which places
 * the anchors and ends in Hide.
 */
namespace Tiles.UI.Vines;

/// <summary>
/// Frames a hard level's board with vines: they grow in staggered waves, the anchor ornaments pop in, a particle
/// layer switches on. Hiding is instant and cancels waves half-way.
/// </summary>
public sealed class VinesAnimator : Behaviour
{
    public const string AppearProperty = "_Appear01";
    public const string AnchorIntroClip = "Game Vines Anchor Intro";

    private readonly List<CancellationTokenSource> waves = [];
    private Camera? sceneContextCamera;
    private ClipPlayer? anchorsAnimation;

    public Camera? viewportCamera { get; set; }

    public List<MeshRenderer> allVines { get; } = [];

    public List<VineAnchor> anchors { get; } = [];

    public float revealDelay { get; set; }

    public float revealLength { get; set; } = 0.4f;

    public int staggers { get; set; } = 3;

    public float delayPerStagger { get; set; } = 0.1f;

    public AnimationCurve revealCurve { get; set; } = AnimationCurve.Linear(0, 0, 1, 1);

    public GameObject? particlesContainer { get; set; }

    public int RunningWaves => waves.Count;

    [Inject]
    public void Inject([Inject(Optional = true)] Camera? cameraMain = null) => sceneContextCamera = cameraMain;

    /// <summary>Refills the vines and anchors with every one below the animator, inactive ones included.</summary>
    public void FetchAll()
    {
        allVines.Clear();
        allVines.AddRange(GetComponentsInChildren<MeshRenderer>(includeInactive: true));
        anchors.Clear();
        anchors.AddRange(GetComponentsInChildren<VineAnchor>(includeInactive: true));
    }

    protected override void Awake()
    {
        // An injected camera wins over viewportCamera. Applying it here also gives the anchors the
        // camera their own Update reuses.
        sceneContextCamera ??= viewportCamera;
        anchorsAnimation = GetComponent<ClipPlayer>();
        foreach (var anchor in anchors)
            anchor.ApplyAnchor(sceneContextCamera, default);
        Hide();
    }

    protected override void OnDestroy() => StopWaves();

    public void Hide()
    {
        StopWaves();
        foreach (var vine in allVines)
            vine.Enabled = false;
        // Completing the tweens leaves the anchors at full scale instead of stuck part-way.
        foreach (var anchor in anchors)
            anchor.Transform.KillTweens(complete: true);
        particlesContainer?.SetActive(false);
    }

    public void DoReveal()
    {
        StopWaves();
        particlesContainer?.SetActive(true);
        // At least one group, or the modulo below would divide by zero. Eight vines in three
        // groups are dealt as 0, 3, 6, then 1, 4, 7, then 2, 5.
        var groups = Enumerable.Range(0, Math.Max(1, staggers)).Select(_ => new List<MeshRenderer>()).ToList();
        for (var i = 0; i < allVines.Count; i++)
            groups[i % groups.Count].Add(allVines[i]);
        for (var k = 0; k < groups.Count; k++)
        {
            // Linked to Lifetime, so the wave is cancelled by that token as well as by StopWaves.
            // With a delay of 0.15 and steps of 0.1, three waves start growing at 0.15, 0.25 and
            // 0.35 seconds.
            var cancel = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
            waves.Add(cancel);
            Wave(groups[k], revealDelay + (delayPerStagger * k), cancel).Forget("Growing the vines failed");
        }
        foreach (var anchor in anchors)
        {
            anchor.Transform.KillTweens();
            anchor.Transform.LocalScale = new System.Numerics.Vector3(0.85f);
            anchor.Transform.TweenScale(1f, 1.5f).SetDelay(revealDelay).SetEase(Ease.OutCirc);
        }
        anchorsAnimation?.Play(AnchorIntroClip);
    }

    private async Task Wave(List<MeshRenderer> group, float delay, CancellationTokenSource cancel)
    {
        var token = cancel.Token;
        try
        {
            // The vines are enabled at appear value 0 before the delay, so they wait in place
            // without showing.
            var block = new MaterialPropertyBlock();
            block.SetFloat(AppearProperty, 0f);
            foreach (var vine in group)
            {
                vine.Enabled = true;
                vine.SetPropertyBlock(block);
            }
            await Wait.Seconds(delay, token);
            var progress = 0f;
            while (true)
            {
                // Progress is the share of revealLength that has passed: at 0.4 seconds, a 0.1
                // second frame adds 0.25.
                progress += Engine.Loop.Time.DeltaTime / revealLength;
                if (progress >= 1f)
                    break;
                block.SetFloat(AppearProperty, revealCurve.Evaluate(progress));
                foreach (var vine in group)
                    vine.SetPropertyBlock(block);
                await Wait.NextFrame(token);
            }
            block.SetFloat(AppearProperty, 1f);
            foreach (var vine in group)
            {
                // Dropping the block hands control back to the material, so its own value has to
                // be 1 for the vine to stay grown.
                vine.SetPropertyBlock(null);
                vine.Material?.SetFloat(AppearProperty, 1f);
            }
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
            // Hidden or restarted: the next reveal starts from hidden values.
        }
        finally
        {
            // Removed before it is disposed, so StopWaves doesn't cancel a disposed source.
            waves.Remove(cancel);
            cancel.Dispose();
        }
    }

    private void StopWaves()
    {
        // Works on a copy because a cancelled wave may run its finally block at once and change
        // the list.
        foreach (var wave in waves.ToArray())
            wave.Cancel();
        waves.Clear();
    }
}
