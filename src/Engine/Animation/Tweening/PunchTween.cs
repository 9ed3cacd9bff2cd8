using System.Numerics;

namespace Engine.Animation.Tweening;

/// <summary>
/// Kicks a vector by <c>punch</c> and lets it spring back through <c>vibrato</c> smaller swings to where it started
/// (a pop on a press, a bump on a counter). <c>elasticity</c> 0 only goes out and back; 1 swings as far back as out.
/// </summary>
public sealed class PunchTween : OffsetTween
{
    private readonly Vector3 punch;
    private readonly int vibrato;
    private readonly float elasticity;

    internal PunchTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(getter, setter, duration)
    {
        this.punch = punch;
        this.vibrato = Math.Max(1, vibrato);
        this.elasticity = Math.Clamp(elasticity, 0f, 1f);
    }

    protected override void Apply(float progress, int loop, float rawProgress)
    {
        var t = Math.Clamp(progress, 0f, 1f);
        if (t >= 1f)
        {
            SetOffset(Vector3.Zero);
            return;
        }
        // Half-waves of falling height: the first goes out, the later ones swing back and forth.
        var waves = vibrato + 1;
        var phase = t * waves;
        var wave = (int)phase;
        var height = 1f - (wave / (float)waves);
        var sign = wave % 2 == 0 ? 1f : -elasticity;
        SetOffset(punch * (MathF.Sin((phase - wave) * MathF.PI) * height * sign));
    }
}
