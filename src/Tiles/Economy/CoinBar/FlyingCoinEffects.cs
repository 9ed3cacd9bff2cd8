/*
 * Follows a FlyingCoinsAnimator from Awake to OnDestroy. A trigger attaches the progress handler
 * unless it is attached already; the handler waits for coin 0 to reach the timing, detaches
 * itself, moves the anchor and plays the particles.
 */
using Engine.Particles;

namespace Tiles.Economy.CoinBar;

/// <summary>Plays a burst where the coins land, once, as the first coin arrives.</summary>
public sealed class FlyingCoinEffects : Behaviour
{
    private bool listening;

    public FlyingCoinsAnimator? Animator { get; set; }

    public ParticleSystem? OnHitParticles { get; set; }

    public float CoinHitTargetEffectTiming { get; set; } = 0.9f;

    /// <summary>Moved onto the landing point before the burst plays, when set.</summary>
    public Transform? BurstAnchor { get; set; }

    public Transform? Target { get; set; }

    protected override void Awake()
    {
        // The trigger event is subscribed to only here, so Animator has to be set, or sit on the
        // same object, by now.
        Animator ??= GetComponent<FlyingCoinsAnimator>();
        if (Animator is not null)
            Animator.OnAnimationTriggered += OnTriggered;
    }

    protected override void OnDestroy()
    {
        if (Animator is null)
            return;
        Animator.OnAnimationTriggered -= OnTriggered;
        // Removing a handler that is not attached does nothing, so this needs no check of
        // listening.
        Animator.OnCoinProgressChanged -= OnProgress;
    }

    private void OnTriggered(FlyingCoinAnimParams animParams)
    {
        if (listening || Animator is null)
            return;
        listening = true;
        Animator.OnCoinProgressChanged += OnProgress;
    }

    private void OnProgress(int coin, float progress)
    {
        if (coin != 0 || progress < CoinHitTargetEffectTiming || Animator is null)
            return;
        // Detached at the first report past the timing, since later reports, up to the final 1,
        // would replay the burst.
        Animator.OnCoinProgressChanged -= OnProgress;
        listening = false;
        if (BurstAnchor is not null && Target is not null)
            BurstAnchor.Position = Target.Position;
        OnHitParticles?.Play();
    }
}
