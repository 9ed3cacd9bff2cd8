namespace Quorvex.Platform.Time;

/// <summary>The real clock, as <see cref="TimeProvider.System"/>: the analytics hub's time source.</summary>
public sealed class SystemTimeProvider : TimeProvider;
