namespace Quorvex.Platform.Logging;

/// <summary>A logger named after the type that owns it.</summary>
public interface ILogger<T> : ILogger;
