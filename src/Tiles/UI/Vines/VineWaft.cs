namespace Tiles.UI.Vines;

/// <summary>Sways one vine gently about its resting rotation.</summary>
public sealed class VineWaft : Behaviour
{
    private Quaternion baseRotation;
    private float offset;

    public float sinePower { get; set; } = 1f;

    public float sineSpeed { get; set; } = 1f;

    /// <summary>The sway axis, scaled in degrees.</summary>
    public Vector3 rotationAngle { get; set; } = new(0, 0, 1);

    protected override void Awake() => baseRotation = Transform.LocalRotation;

    protected override void OnEnable() => offset = SharedRandom.CurrentIncidental.NextSingle();

    protected override void Update()
    {
        var c = sinePower * MathF.Sin(offset + (sineSpeed * (float)Engine.Loop.Time.Seconds));
        var angles = rotationAngle * c * (MathF.PI / 180f);
        var sway = Quaternion.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z);
        // The sway is the left factor: applied after the resting rotation in this engine's product order.
        Transform.LocalRotation = Quaternion.Concatenate(baseRotation, sway);
    }
}
