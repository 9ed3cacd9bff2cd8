/*
 * Listens to the animator on its own object from Start until OnDestroy; the counter's collect clip
 * raises the event at its first moment, so the spray starts together with the bump.
 */
using Engine.Particles;

namespace Tiles.BoardView.Golden;

/// <summary>Sprays the counter's gold sparks on its animator's "OnTileLanded" event.</summary>
public sealed class GoldenTileCounterSparks : Behaviour
{
    public const string LandedEvent = "OnTileLanded";

    private Animator? animator;

    public ParticleSystem? Sparks { get; set; }

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        animator?.BindEvent(LandedEvent, OnLanded);
    }

    private void OnLanded(ClipEvent clipEvent) => Sparks?.Play();

    protected override void OnDestroy()
    {
        animator?.UnbindEvent(LandedEvent, OnLanded);
        base.OnDestroy();
    }
}
