/*
 * Adds no message or data, so catchers go by type.
 */
namespace Quorvex.Analytics.Library.Pipeline;

public sealed class AlreadyInitializedException : Exception;
