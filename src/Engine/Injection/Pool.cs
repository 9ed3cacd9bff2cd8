/*
 * Gives pools a typed Spawn for zero to three values. Each Spawn takes a member from PoolBase,
 * passes it with the values to Reinitialize, then shows it. A scene member is therefore still
 * hidden while the hook runs, and is first seen in its new state.
 */
namespace Engine.Injection;

/// <summary>A pool whose members are spawned without values; bound with <see cref="Container.BindPool{TValue, TPool}"/>.</summary>
public class Pool<TValue> : PoolBase<TValue> where TValue : class
{
    public TValue Spawn()
    {
        // Take has already removed the member from the free set, so during the hook Holds returns
        // false and NumActive counts it.
        var item = Take();
        Reinitialize(item);
        Show(item);
        return item;
    }

    /// <summary>The spawn hook: readies a member for its next use.</summary>
    protected virtual void Reinitialize(TValue item) { }
}

public class Pool<TParam1, TValue> : PoolBase<TValue> where TValue : class
{
    public TValue Spawn(TParam1 param1)
    {
        var item = Take();
        Reinitialize(param1, item);
        Show(item);
        return item;
    }

    /// <summary>
    /// Runs on every spawn, a member's first included, unlike OnCreated, which runs once per
    /// member.
    /// </summary>
    protected virtual void Reinitialize(TParam1 param1, TValue item) { }
}

public class Pool<TParam1, TParam2, TValue> : PoolBase<TValue> where TValue : class
{
    public TValue Spawn(TParam1 param1, TParam2 param2)
    {
        var item = Take();
        Reinitialize(param1, param2, item);
        Show(item);
        return item;
    }

    protected virtual void Reinitialize(TParam1 param1, TParam2 param2, TValue item) { }
}

public class Pool<TParam1, TParam2, TParam3, TValue> : PoolBase<TValue> where TValue : class
{
    public TValue Spawn(TParam1 param1, TParam2 param2, TParam3 param3)
    {
        var item = Take();
        Reinitialize(param1, param2, param3, item);
        Show(item);
        return item;
    }

    /// <summary>
    /// Does nothing unless overridden, so the spawn values are then dropped.
    /// </summary>
    protected virtual void Reinitialize(TParam1 param1, TParam2 param2, TParam3 param3, TValue item) { }
}
