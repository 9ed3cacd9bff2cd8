namespace Engine.Injection;

/// <summary>How a pool grows: made at once, kept at most when returned, made at a time when empty.</summary>
public sealed record PoolSettings(int InitialSize = 0, int MaxSize = int.MaxValue, int ExpandBy = 1)
{
    /// <summary>The container's default: nothing up front, no upper bound, one member at a time.</summary>
    public static PoolSettings Default { get; } = new();
}
