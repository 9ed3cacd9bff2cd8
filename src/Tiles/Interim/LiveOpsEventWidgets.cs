using Engine.Scenes;

namespace Tiles.Interim;

/// <summary>The base of the event progress widgets, until they land.</summary>
public abstract class LiveOpsEventProgressIndicator : Component
{
    public string? EventType { get; private set; }

    public virtual void Initialize(string eventType) => EventType = eventType;
}

/// <summary>An event's progress bar, until the bars land.</summary>
public sealed class LiveOpsEventProgressBar : LiveOpsEventProgressIndicator;

/// <summary>An event's saga-map badge, until the badges land.</summary>
public sealed class LiveOpsEventSagaMapBadge : LiveOpsEventProgressIndicator
{
    public int EventPriority => 0;
}

/// <summary>The "+N" badge of the progress-loss confirmation, until it lands.</summary>
public sealed class LiveOpsEventLoseConfirmBadge : Component
{
    public void Initialize()
    {
    }
}

/// <summary>The event counter on the game screen, until it lands.</summary>
public abstract class LiveOpsEventGameScreenCounter : Component;
