namespace Tiles.Assets;

/// <summary>The assets of the handles of one run, one slot per asset type.</summary>
internal sealed class SharedAssets
{
    private readonly Dictionary<Type, Slot> slots = [];

    public Slot For(Type type)
    {
        if (!slots.TryGetValue(type, out var slot))
            slots[type] = slot = new Slot();
        return slot;
    }

    internal sealed class Slot
    {
        public object? Asset { get; set; }

        public bool Failed { get; set; }
    }
}
