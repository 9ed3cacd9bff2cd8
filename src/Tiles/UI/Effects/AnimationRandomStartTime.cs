namespace Tiles.UI.Effects;

/// <summary>
/// Starts an animation at a random point, so copies of it run out of step.
/// For repeated idle animations on the map and popups; no template carries it yet.
/// </summary>
public sealed class AnimationRandomStartTime : Behaviour
{
    public Animator? animator { get; set; }

    public string stateName { get; set; } = string.Empty;

    protected override void Start() => animator?.Play(stateName, -1, SharedRandom.CurrentIncidental.NextSingle());
}
