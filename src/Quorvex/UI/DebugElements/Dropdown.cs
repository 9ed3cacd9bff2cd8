namespace Quorvex.UI.DebugElements;

public sealed class Dropdown : BaseElementModelWithLabelText
{
    private int currentIndex;

    /// <summary>The reaction to the user picking an option: its index and text.</summary>
    public Action<int, string>? OnValueChanged { get; set; }

    public List<string> Options { get; set; } = [];

    /// <summary>Stores the index and tells the bound view, whether or not it changed.</summary>
    public int CurrentIndex
    {
        get => currentIndex;
        set
        {
            currentIndex = value;
            CurrentIndexChanged?.Invoke();
        }
    }

    /// <summary>Set by the bound view to follow <see cref="CurrentIndex"/>.</summary>
    public Action? CurrentIndexChanged { get; set; }

    /// <summary>The view's pick: stored without calling <see cref="CurrentIndexChanged"/>.</summary>
    internal void StorePicked(int index) => currentIndex = index;
}
