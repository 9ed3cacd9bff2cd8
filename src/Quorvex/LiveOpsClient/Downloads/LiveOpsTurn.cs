namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>One place in a <see cref="LiveOpsTurnQueue"/>.</summary>
public sealed record LiveOpsTurn(LiveOpsTurnQueue Queue, LinkedListNode<object?> Node);
