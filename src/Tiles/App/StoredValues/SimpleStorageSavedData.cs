using Quorvex.Platform.Storage;

namespace Tiles.App.StoredValues;

/// <summary>A value kept in the simple storage under a key; never null. Changes made in place need <see cref="Save"/>.</summary>
public sealed class SimpleStorageSavedData<T>
    where T : class, new()
{
    private readonly string key;
    private T value;

    public SimpleStorageSavedData(string key)
    {
        this.key = key;
        value = Load();
    }

    public T Value
    {
        get => value;
        set
        {
            if (ReferenceEquals(this.value, value))
                return;
            this.value = value;
            Save();
        }
    }

    public void Save() => SimpleStorage.Instance.Save(key, value);

    private T Load() => SimpleStorage.Instance.Load<T>(key, null) ?? new T();
}
