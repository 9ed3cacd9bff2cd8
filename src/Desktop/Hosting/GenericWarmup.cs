using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Engine.Drawing;
using SkiaSharp;
using Tiles.Aids.PowerUps;
using Tiles.LiveOpsEvents.Screens.Confirmation;

namespace Desktop.Hosting;

/// <summary>
/// Runs, on a worker behind the splash, the shapes of framework generic code that the precompiled image leaves to the
/// compiler because they are only reached at run time (sorters, select iterators, comparers made for a type on first
/// use, the awaits of tasks over value types), so the frame of play that first reaches one does not wait for it.
/// Shapes over reference types are shared by every reference type, so one over strings warms them all. It touches no
/// game state.
/// </summary>
public static class GenericWarmup
{
    private static readonly string[] Words = ["a", "bb", "ccc", "dddd", "eeeee", "ffffff", "ggggggg", "hhhhhhhh", "iiiiiiiii", "jjjjjjjjjj"];

    public static async Task Run()
    {
        Linq(Words.ToList(), Words.ToHashSet());
        Arrays();
        Comparers();
        Delegates();
        Text();
        AsyncBoxes();
        await Await();
    }

    private static void Linq(List<string> list, HashSet<string> set)
    {
        Keep(list.OrderBy(s => (float)s.Length).ToList());
        Keep(list.OrderByDescending(s => (double)s.Length).ToList());
        Keep(list.OrderBy(s => DateTime.UnixEpoch.AddDays(s.Length)).ToList());
        Keep(list.OrderBy(s => s.Length).ThenBy(s => s.Length > 2).ThenBy(s => -s.Length).ToList());
        Keep(Words.Select((s, i) => new KeyValuePair<int, string>(i, s)).ToDictionary().OrderByDescending(p => p.Key).ToList());
        var pairs = list.Select(s => (s.Length, s)).ToList();
        Keep(pairs.OrderBy(p => p.Length).Take(3).ToList());
        Keep(pairs.OrderByDescending(p => p.Length).First());
        foreach (var pair in list.Select(s => (s, s.Length)))
            Keep(pair);
        Keep(list.Select(s => new BoundingSphere(Vector3.One, s.Length)).ToArray());
        Keep(set.Select(s => new BoundingSphere(Vector3.One, s.Length)).ToArray());
        Keep(list.Concat(list).Select(s => s.Length).ToList());
        foreach (var length in list.Select(s => s.Length))
            Keep(length);
        int[] numbers = [1, 2, 3];
        Keep(numbers.Select(n => Words[n]).ToArray());
        foreach (var word in numbers.Select(n => Words[n]))
            Keep(word);
        Keep(numbers.ToList().Select(n => Words[n]).ToList());
        Keep(Enumerable.Range(0, 3).Select(n => Words[n]).ToList());
        Keep(Enumerable.Range(0, 3).Where(n => n > 0).ToArray());
        foreach (var length in list.Where(s => s.Length > 1).Select(s => s.Length))
            Keep(length);
        foreach (var length in set.Where(s => s.Length > 1).Select(s => s.Length))
            Keep(length);
        Keep(set.Select(s => (s.Length, (double)s.Length)).OrderBy(p => p.Item2).ToList());
        Keep(list.Select(s => (double)s.Length).ToList().Sum());
        Keep(list.ToDictionary(s => s, s => s).Select(p => p.Value).ToList());
        foreach (var group in list.GroupBy(s => s.Length))
            Keep(group.ToList());
    }

    private static void Arrays()
    {
        Touch<int>([1]);
        Touch<float>([1f]);
        Touch<Vector3>([Vector3.One]);
        Touch<SKColor>([SKColors.White]);
        Touch<MagicMatchPattern>([new MagicMatchPattern(1, 1, 1, 1)]);
        Touch<ScalePerIndexConfig>([new ScalePerIndexConfig(1, 1, 1, 1)]);
    }

    private static void Touch<T>(T[] items)
    {
        IList<T> list = items;
        Keep(list.Count);
        Keep(list[0]);
        foreach (var item in list)
            Keep(item);
        var copy = new T[items.Length];
        list.CopyTo(copy, 0);
    }

    private static void Comparers()
    {
        Keep(EqualityComparer<uint>.Default.Equals(1, 2));
        Keep(EqualityComparer<Vector3>.Default.Equals(Vector3.One, Vector3.Zero));
        Keep(EqualityComparer<Vector4>.Default.Equals(Vector4.One, Vector4.Zero));
        Keep(EqualityComparer<SKMatrix>.Default.Equals(SKMatrix.Identity, SKMatrix.Empty));
        Keep(EqualityComparer<(SKColor, SKColor)>.Default.Equals((SKColors.White, SKColors.Black), default));
        Keep(EqualityComparer<(string, int)>.Default.Equals(("a", 1), ("b", 1)));
        Keep(EqualityComparer<(string, string, string)>.Default.Equals(("a", "b", "c"), ("a", "b", "d")));
        // The comparer of an enum is made for it by reflection on its first use as a key: once per enum of the game.
        var comparer = typeof(EqualityComparer<>);
        foreach (var assembly in GameAssemblies)
        {
            foreach (var type in assembly.GetTypes())
            {
                if (type.IsEnum && !type.ContainsGenericParameters)
                    Keep(comparer.MakeGenericType(type).GetProperty(nameof(EqualityComparer<int>.Default))?.GetValue(null));
            }
        }
    }

    /// <summary>
    /// The box that carries a suspended async method returning a reference type is compiled per method on its first
    /// suspension: each of the game's gets its methods compiled here instead.
    /// </summary>
    private static void AsyncBoxes()
    {
        var box = typeof(AsyncTaskMethodBuilder<>).GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic);
        if (box is null)
            return;
        foreach (var assembly in GameAssemblies)
        {
            foreach (var machine in assembly.GetTypes())
            {
                if (!machine.IsValueType || machine.ContainsGenericParameters || !typeof(IAsyncStateMachine).IsAssignableFrom(machine)
                    || machine.GetField("<>t__builder", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)?.FieldType is not { IsGenericType: true } builder
                    || builder.GetGenericTypeDefinition() != typeof(AsyncTaskMethodBuilder<>)
                    || builder.GetGenericArguments()[0].IsValueType)
                    continue;
                var closed = box.MakeGenericType(builder.GetGenericArguments()[0], machine);
                RuntimeTypeHandle[] arguments = [closed.GetGenericArguments()[0].TypeHandle, machine.TypeHandle];
                RuntimeHelpers.RunClassConstructor(closed.TypeHandle);
                foreach (var method in closed.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (!method.IsAbstract && !method.ContainsGenericParameters)
                        RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments);
                }
            }
        }
    }

    private static Assembly[] GameAssemblies => [typeof(BoundingSphere).Assembly, typeof(MagicMatchPattern).Assembly, typeof(Quorvex.Platform.Rewards.Reward).Assembly];

    private static void Delegates()
    {
        Action<int> each = Keep;
        each += Keep;
        each(1);
    }

    private static void Text()
    {
        Keep(DateTime.Parse("2026-01-02 03:04:05", CultureInfo.InvariantCulture));
        Keep(1.25.ToString("0.0", CultureInfo.InvariantCulture));
        Keep(double.MultiplyAddEstimate(1, 2, 3));
        try
        {
            try
            {
                throw new InvalidOperationException("warm-up");
            }
            catch (InvalidOperationException exception)
            {
                ExceptionDispatchInfo.Capture(exception).Throw();
            }
        }
        catch (InvalidOperationException exception)
        {
            Keep(exception);
        }
    }

    private static async Task Await()
    {
        Keep(await Number());
        Keep(await Both());
        Keep(await Word());
    }

    private static async Task<int> Number()
    {
        // Handed to a worker, so the await suspends as the game's do.
        await Task.Run(() => { });
        return 1;
    }

    private static async Task<bool> Flag() => await Number() > 0;

    private static async Task<(bool, bool)> Pair() => (await Flag(), true);

    private static async Task<bool> Both() => (await Pair()).Item1;

    private static async Task<string> Word() => (await Flag()).ToString();

    private static void Keep<T>(T value) => GC.KeepAlive(value);
}
