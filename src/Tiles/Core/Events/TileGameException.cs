using System.Collections;

namespace Tiles.Core.Events;

/// <summary>Wraps a failure so the log shows the inner stack trace under the game's own type name.</summary>
public class TileGameException : Exception
{
    private readonly Exception exception;
    private readonly string message;

    public TileGameException(Exception exception) : base(null, exception)
    {
        this.exception = exception;
        HResult = exception.HResult;
        message = exception.GetType().Name + ": " + exception.Message;
    }

    public override string Message => message;

    public override IDictionary Data => exception.Data;

    public override string? StackTrace => exception.StackTrace;

    public override string? Source { get => exception.Source; set => exception.Source = value; }

    public override string? HelpLink { get => exception.HelpLink; set => exception.HelpLink = value; }
}
