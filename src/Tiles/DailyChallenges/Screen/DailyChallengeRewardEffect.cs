/*
 * Plays the steps that carry a reward from a segment to the backpack. SetPathToSegment moves the
 * curve's start and must run before TriggerEffect, which plays the flight and then hides the
 * backpack until TriggerReturn shows it again. Bursts, the hop and the end of the trail aren't
 * called by TriggerEffect: Awake binds them to animation events, so the clip decides their timing.
 */
using Engine.Particles;
using Quorvex.UI.Paths;

namespace Tiles.DailyChallenges.Screen;

/// <summary>
/// The flight of a segment's reward along a curve into the picture's backpack, the backpack's hop and hiding, and
/// the socket under it. The callers order the steps; each awaited step ends in its animator's named state.
/// </summary>
public sealed class DailyChallengeRewardEffect : Behaviour
{
    public static readonly int StartEffectId = Animator.StringToHash("StartEffect");
    public static readonly int EmptyStateId = Animator.StringToHash("Empty");
    /// <summary>
    /// Used on two animators: the hop animator for the backpack itself and the socket animator for
    /// what lies under it. DoHop is shared in the same way.
    /// </summary>
    public static readonly int IsVisibleId = Animator.StringToHash("IsVisible");
    public static readonly int DoHopId = Animator.StringToHash("DoHop");
    public static readonly int IdleStateId = Animator.StringToHash("Idle");
    public static readonly int IdleHiddenStateId = Animator.StringToHash("Idle Hidden");

    public DailyChallengePicture? PictureRoot { get; set; }

    public UIFollowPath? Path { get; set; }

    public UIFollowPathControlPoint? StartPoint { get; set; }

    public Vector3 StartHandleOffset { get; set; } = new(0, 70, 0);

    public float OutHandleOffshootFactor { get; set; } = 250;

    public Animator? Animator { get; set; }

    public ParticleSystem? TrailParticles { get; set; }

    public ParticleSystem? StartPointBurst { get; set; }

    public ParticleSystem? EndPointBurst { get; set; }

    public Animator? BackpackHopAnimator { get; set; }

    public Animator? BackpackSocketAnimator { get; set; }

    /// <summary>
    /// The second control point is the end of the path; with fewer than two points the effect's own
    /// position is used.
    /// </summary>
    public Vector3 GetPathEndPosition => Path?.ControlPoints is { Length: > 1 } points ? points[1].Transform.Position : Transform.Position;

    public void SetPathToSegment(int i)
    {
        // An index outside the picture's segments leaves the path as it was.
        if (PictureRoot?.Segments is { } segments && i >= 0 && i < segments.Count)
            SetPathToSegment(segments[i]);
    }

    /// <summary>The curve leaves the segment away from the path's origin, tilted upward, toward the backpack.</summary>
    public void SetPathToSegment(DailyChallengeSegment segment)
    {
        if (StartPoint is null)
            return;
        StartPoint.Transform.Position = segment.Transform.Position;
        // The local position is read after the world position is set, so it is the segment's
        // offset from the start point's parent. An offset of (-240, 110, 0) plus the default (0,
        // 70, 0) gives (-240, 180, 0), of length 300; normalized and multiplied by 250, the handle
        // becomes (-200, 150, 0).
        var d = StartPoint.Transform.LocalPosition + StartHandleOffset;
        // A vector of almost no length has no direction and would normalize to invalid numbers, so
        // the handle becomes zero instead.
        d = d.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(d);
        StartPoint.SetOutHandle(d * OutHandleOffshootFactor);
        // Comes last so that the path is recomputed from both the new position and the new handle.
        Path?.UpdatePath();
    }

    public async Task TriggerEffect()
    {
        TrailParticles?.Play();
        Animator?.SetTrigger(StartEffectId);
        if (Animator is not null)
            await Animator.WaitForState(EmptyStateId, 0, cancel: Lifetime);
        // Runs only once the flight has reached its Empty state, so the backpack stays visible
        // while the reward travels. Without an animator it is hidden at once.
        SetBackpackVisibility(false);
    }

    public void TriggerReturn() => SetBackpackVisibility(true);

    public async Task TriggerBackpackCompleted()
    {
        EndPointBurst?.Play();
        // Hides the socket, not the backpack, and then waits until the hidden idle state is
        // reached.
        BackpackSocketAnimator?.SetBool(IsVisibleId, false);
        if (BackpackSocketAnimator is not null)
            await BackpackSocketAnimator.WaitForState(IdleHiddenStateId, 0, cancel: Lifetime);
    }

    public async Task TriggerBackpackCounterHop()
    {
        BackpackSocketAnimator?.SetTrigger(DoHopId);
        if (BackpackSocketAnimator is not null)
            await BackpackSocketAnimator.WaitForState(IdleStateId, 1, cancel: Lifetime);
    }

    public void SetBackpackVisibility(bool value) => BackpackHopAnimator?.SetBool(IsVisibleId, value);

    public void PlayStartBurst() => StartPointBurst?.Play();

    public void PlayFinishBurst() => EndPointBurst?.Play();

    public void PlayBackpackHop() => BackpackHopAnimator?.SetTrigger(DoHopId);

    public void StopTrailParticles() => TrailParticles?.Stop();

    public void SetToSegment1() => SetPathToSegment(0);

    public void SetToSegment2() => SetPathToSegment(1);

    public void SetToSegment3() => SetPathToSegment(2);

    public void SetToSegment4() => SetPathToSegment(3);

    public void SetToSegment5() => SetPathToSegment(4);

    public void SetToSegment6() => SetPathToSegment(5);

    public void SetToSegment7() => SetPathToSegment(6);

    protected override void Awake()
    {
        // These names must match the events in the animation clips. The animator has to be
        // assigned before Awake runs, or nothing is bound.
        Animator?.BindEvent("PlayStartBurst", PlayStartBurst);
        Animator?.BindEvent("PlayFinishBurst", PlayFinishBurst);
        Animator?.BindEvent("PlayBackpackHop", PlayBackpackHop);
        Animator?.BindEvent("StopTrailParticles", StopTrailParticles);
    }
}
