namespace Engine.Particles;

/// <summary><see cref="Count"/> particles at once at <see cref="Time"/> of each cycle, repeated <see cref="Cycles"/> times <see cref="Interval"/> apart.</summary>
public readonly record struct ParticleBurst(float Time, int Count, int Cycles = 1, float Interval = 0.1f);
