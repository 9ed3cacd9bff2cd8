namespace Quorvex.Platform.Time;

public sealed class SystemTimeProvider : TimeProvider;
