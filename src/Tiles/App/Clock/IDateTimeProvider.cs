namespace Tiles.App.Clock;

/// <summary>The game's "now": daily challenges read local time, live-ops events UTC.</summary>
public interface IDateTimeProvider
{
    DateTime CurrentDateTime { get; }

    DateTime CurrentUtcDateTime { get; }
}
