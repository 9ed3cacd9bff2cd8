namespace Harness;

/// <summary>A harness check failed: an unexpected error was logged, or a wait gave up (with what was on screen).</summary>
public sealed class HarnessException(string message, Exception? inner = null) : Exception(message, inner);
