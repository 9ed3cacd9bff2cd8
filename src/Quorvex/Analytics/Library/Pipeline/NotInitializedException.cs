/*
 * Exception without a message or data of its own, told apart by its type alone.
 */
namespace Quorvex.Analytics.Library.Pipeline;

public sealed class NotInitializedException : Exception;
