using Engine.Loop;

namespace Quorvex.UI.Utilities;

/// <summary>The shared shuffle. Every index swaps with one drawn from the whole list, as the stored orders expect.</summary>
public static class ListExtensions
{
    /// <summary>The run's generator for shuffles: its shared one, made on first use.</summary>
    public static Random Random => Runtime.Current.Service<SharedRandom>().Generator;

    public static void Shuffle<T>(this IList<T>? list)
    {
        if (list is null)
            return;
        var random = Random;
        for (var i = 0; i < list.Count; i++)
        {
            var j = random.Next(0, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

}
