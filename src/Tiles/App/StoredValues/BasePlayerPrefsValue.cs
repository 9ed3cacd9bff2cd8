using Engine.Settings;

namespace Tiles.App.StoredValues;

/// <summary>
/// One stored setting as a typed value: read once at construction, kept in memory, written (and the store flushed)
/// only when the value really changes. Without a run (a tool) it lives in memory only.
/// </summary>
public abstract class BasePlayerPrefsValue<T>
{
    private T value;

    protected BasePlayerPrefsValue(string key, T defaultValue, bool forceSave)
    {
        Key = key;
        value = HasStore ? GetPlayerPrefsValue(defaultValue) : defaultValue;
        if (forceSave && HasStore && !StoredSettings.HasKey(key))
            SetPlayerPrefsValue(value);
    }

    public event Action<T>? OnValueChanged;

    public T Value
    {
        get => value;
        set
        {
            if (AreEqual(this.value, value))
                return;
            this.value = value;
            if (HasStore)
                SetPlayerPrefsValue(value);
            OnValueChanged?.Invoke(value);
        }
    }

    /// <summary>Sets the value and writes it even when it equals the cached one, for a store that may have been cleared under it.</summary>
    public void Store(T newValue)
    {
        var changed = !AreEqual(value, newValue);
        value = newValue;
        if (HasStore)
            SetPlayerPrefsValue(newValue);
        if (changed)
            OnValueChanged?.Invoke(newValue);
    }

    protected string Key { get; }

    /// <summary>Whether the current run has a settings store to read and write.</summary>
    protected static bool HasStore => Runtime.HasCurrent;

    public override string ToString() => value?.ToString() ?? string.Empty;

    protected abstract T GetPlayerPrefsValue(T defaultValue);

    protected abstract void SetPlayerPrefsValue(T value);

    protected virtual bool AreEqual(T current, T next) => EqualityComparer<T>.Default.Equals(current, next);

    public static implicit operator T(BasePlayerPrefsValue<T> stored) => stored.Value;
}
