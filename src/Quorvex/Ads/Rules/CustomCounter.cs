namespace Quorvex.Ads.Rules;

/// <summary>One counter: its current value (a callback's integer, or a value set by the host) and its snapshot.</summary>
public sealed class CustomCounter
{
    private readonly Func<int>? valueAccessFunc;
    private object? currentValue;

    public CustomCounter(Func<int>? accessFunc)
    {
        valueAccessFunc = accessFunc;
        CachedValue = CurrentValue;
    }

    public object? CurrentValue
    {
        get => valueAccessFunc is not null ? valueAccessFunc() : currentValue;
        set => currentValue = value;
    }

    public object? CachedValue { get; private set; }

    public void UpdateCachedValue() => CachedValue = CurrentValue;
}
