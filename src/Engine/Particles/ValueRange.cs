namespace Engine.Particles;

/// <summary>A value picked at random between two bounds for each particle (the same bounds give a constant).</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    public ValueRange(float value) : this(value, value) { }

    public static implicit operator ValueRange(float value) => new(value);

    public float Pick(Random random) => Min == Max ? Min : Min + ((Max - Min) * (float)random.NextDouble());
}
