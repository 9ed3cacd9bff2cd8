namespace Engine.Loop;

/// <summary>What a frame knows about time. Scaled time stops when the time scale is 0; real time never does.</summary>
public readonly record struct FrameTime(
    long Frame,
    float DeltaTime,
    float UnscaledDeltaTime,
    double Time,
    double UnscaledTime,
    double RealTime,
    DateTime UtcNow);
