namespace Engine.Injection;

/// <summary>A member of a pool behind a factory (<see cref="FactoryBinder.FromPool"/>), told when it goes back.</summary>
public interface IDespawnable
{
    void OnDespawned();
}

/// <summary>Told when a pooled factory hands it out. A member may also take the pool itself as a last parameter
/// (<c>IPoolable&lt;Transform, IPool&gt;</c>) to return itself later.</summary>
public interface IPoolable : IDespawnable
{
    void OnSpawned();
}

public interface IPoolable<in TParam1> : IDespawnable
{
    void OnSpawned(TParam1 param1);
}

public interface IPoolable<in TParam1, in TParam2> : IDespawnable
{
    void OnSpawned(TParam1 param1, TParam2 param2);
}

public interface IPoolable<in TParam1, in TParam2, in TParam3> : IDespawnable
{
    void OnSpawned(TParam1 param1, TParam2 param2, TParam3 param3);
}
