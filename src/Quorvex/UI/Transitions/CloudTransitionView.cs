/*
 * Turns one animated number into the scale and vertical offset of two lists of clouds. Enabling
 * the view fills the lists from the containers' children; each update then remaps Factor, derives
 * a threshold from it and runs both lists through the same arithmetic, with the height negated for
 * the bottom. Show and StopOnIdle only set animator parameters, so nothing moves until Factor is
 * written.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scenes;
using Engine.UI;

namespace Quorvex.UI.Transitions;

/// <summary>
/// The cloud cover: two curtains of clouds, from the top and from the bottom, that swell and close over the screen
/// as the animated <see cref="Factor"/> rises, each cloud in turn by its height in its curtain.
/// </summary>
public sealed class CloudTransitionView : Behaviour, ITransitionsView
{
    private readonly List<RectTransform> topClouds = [];
    private readonly List<RectTransform> bottomClouds = [];
    private Animator? animator;

    public static readonly AnimatedProperty<CloudTransitionView, float> FactorProperty =
        AnimatedProperty<CloudTransitionView, float>.Of("factor", v => v.Factor, (v, value) => v.Factor = value);

    public RectTransform? TopContainer { get; set; }

    public RectTransform? BottomContainer { get; set; }

    public float Factor { get; set; }

    public float Falloff { get; set; } = 0.3f;

    public Vector2 FactorRemap { get; set; } = new(0, 1);

    /// <summary>How far each curtain reaches: top, bottom.</summary>
    public Vector2 TopBotFactor { get; set; } = new(1, 1);

    public AnimationCurve InfluenceCurve { get; set; } = AnimationCurve.Linear(0, 0, 1, 1);

    public float MinPos { get; set; }

    public float MaxPos { get; set; } = 1f;

    public IReadOnlyList<RectTransform> TopClouds => topClouds;

    public IReadOnlyList<RectTransform> BottomClouds => bottomClouds;

    /// <summary>
    /// Factor is clamped before the remap but the result is not, so a remap outside 0 to 1 carries
    /// through to the curtain's reach.
    /// </summary>
    public float GetFactorWithRemap => FactorRemap.X + ((FactorRemap.Y - FactorRemap.X) * Math.Clamp(Factor, 0f, 1f));

    protected override void Awake() => animator = GetComponent<Animator>();

    protected override void OnEnable()
    {
        Collect(TopContainer, topClouds);
        Collect(BottomContainer, bottomClouds);
    }

    public void Show()
    {
        if (animator is not null)
            animator.SetTrigger(TransitionAnimator.Show);
    }

    public void StopOnIdle(bool stopOnIdle) => animator?.SetBool(TransitionAnimator.StopOnIdle, stopOnIdle);

    public Task WaitForMidPoint() => TransitionAnimator.WaitForMidPoint(animator);

    public Task WaitForEndPoint() => TransitionAnimator.WaitForEndPoint(animator);

    public void SetRemap(Vector2 value) => FactorRemap = value;

    public void SetTopBotFactors(Vector2 value) => TopBotFactor = value;

    public void SetTrigger(string name) => animator?.SetTrigger(name);

    protected override void Update() => Apply();

    public void Apply()
    {
        var f = GetFactorWithRemap;
        // Runs from -Falloff to 1, so that even a cloud at time 0 starts unswollen: with Falloff
        // 0.3, a factor of 0.5 gives 0.35.
        var threshold = ((Falloff + 1f) * Math.Clamp(f, 0f, 1f)) - Falloff;
        if (TopContainer is not null)
            Curtain(topClouds, TopBotFactor.X, TopContainer.Size.Y, f, threshold, top: true);
        if (BottomContainer is not null)
            Curtain(bottomClouds, TopBotFactor.Y, -BottomContainer.Size.Y, f, threshold, top: false);
    }

    private void Curtain(List<RectTransform> clouds, float a, float h, float f, float threshold, bool top)
    {
        // The offset left to travel: the full height at factor 0, and none at factor 1 when the
        // curtain's own factor is 1.
        var reach = h * (1f - (a * f));
        foreach (var cloud in clouds)
        {
            // 0 at the curtain's own screen edge and 1 at the far one, so clouds at the edge swell
            // first.
            var time = top ? 1f - cloud.AnchorMax.Y : cloud.AnchorMax.Y;
            var lo = time - (Falloff * a);
            // The swell runs while the threshold goes from lo to time: at time 0.5, lo 0.2 and
            // threshold 0.35 it is half done. A zero Falloff or curtain factor makes both equal,
            // and the guard avoids dividing by zero.
            var u = lo == time ? 0f : Math.Clamp((threshold - lo) / (time - lo), 0f, 1f);
            var scale = InfluenceCurve.Evaluate(u);
            cloud.LocalScale = new Vector3(scale, scale, scale);
            // Clouds further from their edge travel further; with the default curve and range, one
            // at time 0 stays put.
            var y = reach * (MinPos + (Math.Clamp(InfluenceCurve.Evaluate(time), 0f, 1f) * (MaxPos - MinPos)));
            cloud.AnchoredPosition = new Vector2(cloud.AnchoredPosition.X, y);
        }
    }

    private static void Collect(RectTransform? container, List<RectTransform> into)
    {
        // Cleared first, as enabling again would otherwise list each cloud twice. Children added
        // later are missed until the next enable.
        into.Clear();
        if (container is null)
            return;
        for (var i = 0; i < container.ChildCount; i++)
        {
            if (container.GetChild(i) is RectTransform child)
                into.Add(child);
        }
    }
}
