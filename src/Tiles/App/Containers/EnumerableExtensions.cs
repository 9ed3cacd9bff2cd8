using Tiles.Core.Deal;

namespace Tiles.App.Containers;

public static class EnumerableExtensions
{
    /// <summary><paramref name="count"/> distinct elements in a random order drawn from the provider (or the run's shared source).</summary>
    public static IEnumerable<T> GetDistinctRandomElements<T>(this IEnumerable<T> source, int count, IRandomNumberProvider? randomNumberProvider = null)
    {
        Func<int, int, int> next = randomNumberProvider is null ? SharedRandom.Current.Next : randomNumberProvider.Next;
        if (count < 1)
            throw new ArgumentException("Count must be greater than 0.", nameof(count));
        var list = source.ToList();
        if (list.Count < count)
            throw new ArgumentException("Count should not be greater than the total number of elements.", nameof(count));
        return list.OrderBy(_ => next(0, int.MaxValue)).Distinct().Take(count);
    }
}
