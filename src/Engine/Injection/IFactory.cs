/*
 * Declares the Create contract for zero to four parameters, one interface per arity. FactoryRecipe
 * picks the interface by parameter count and finds the method by the literal name "Create", so a
 * rename must be made there too.
 */
namespace Engine.Injection;

/// <summary>Makes objects from run-time values. Custom factory classes implement the arity they serve.</summary>
public interface IFactory<out TValue>
{
    TValue Create();
}

public interface IFactory<in TParam1, out TValue>
{
    TValue Create(TParam1 param1);
}

public interface IFactory<in TParam1, in TParam2, out TValue>
{
    TValue Create(TParam1 param1, TParam2 param2);
}

public interface IFactory<in TParam1, in TParam2, in TParam3, out TValue>
{
    TValue Create(TParam1 param1, TParam2 param2, TParam3 param3);
}

public interface IFactory<in TParam1, in TParam2, in TParam3, in TParam4, out TValue>
{
    TValue Create(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4);
}
