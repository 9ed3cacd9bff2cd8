namespace Engine.Injection;

/// <summary>What every pool answers, whatever it holds.</summary>
public interface IPool
{
    Type ItemType { get; }

    int NumTotal { get; }

    int NumActive { get; }

    int NumInactive { get; }

    void Despawn(object item);

    /// <summary>Makes or destroys free members until exactly <paramref name="size"/> wait in the pool.</summary>
    void Resize(int size);

    /// <summary>Destroys every free member.</summary>
    void Clear();
}
