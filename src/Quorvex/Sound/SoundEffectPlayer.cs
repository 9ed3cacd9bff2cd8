namespace Quorvex.Sound;

/// <summary>A player of the effects set on it.</summary>
public sealed class SoundEffectPlayer : BaseSoundEffectPlayer
{
    public SoundEffect?[] Effects { get; set; } = [];

    protected override IReadOnlyList<SoundEffect?> SoundEffects => Effects;
}
