/*
 * Runs an action over sequences and arrays, and picks a random element through the run's
 * SharedRandom.
 */
using Engine.Loop;

namespace Quorvex.Platform.Utilities;

public static class EnumerableExtensions
{
    public static void ForEach<T>(this IEnumerable<T> enumerable, Action<T> action)
    {
        foreach (var item in enumerable)
            action(item);
    }

    public static void ForEach<T>(this T[] array, Action<T> action)
    {
        for (var i = 0; i < array.Length; i++)
            action(array[i]);
    }

    /// <summary>An element chosen uniformly with the run's shared random generator.</summary>
    public static T RandomElement<T>(this IEnumerable<T> enumerable)
    {
        // An indexable list is used without copying; other sequences are enumerated once into a
        // list, so count and index see the same items.
        var list = enumerable as IReadOnlyList<T> ?? enumerable.ToList();
        if (list.Count == 0)
            throw new InvalidOperationException("Sequence contains no elements");
        // The upper bound is exclusive: three elements give index 0, 1 or 2.
        return list[Runtime.Current.Service<SharedRandom>().Next(list.Count)];
    }
}
