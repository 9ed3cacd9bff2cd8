using System.Globalization;

namespace Workshop;

/// <summary>
/// A verb's options: each <c>--name value</c> it takes (given again, the last one counts, or all of them through
/// <see cref="Texts"/>) and each bare switch; anything else, or a value that does not read as asked, is a usage error.
/// </summary>
public sealed class VerbOptions
{
    private readonly Dictionary<string, List<string>> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> switches = new(StringComparer.Ordinal);

    /// <param name="withValue">The options followed by a value, such as "--seed".</param>
    /// <param name="bare">The switches that stand alone, such as "--trace".</param>
    public VerbOptions(IReadOnlyList<string> args, IReadOnlyCollection<string> withValue, params string[] bare)
    {
        for (var i = 0; i < args.Count; i++)
        {
            if (withValue.Contains(args[i]) && i + 1 < args.Count)
            {
                if (!values.TryGetValue(args[i], out var given))
                    values[args[i]] = given = [];
                given.Add(args[++i]);
            }
            else if (bare.Contains(args[i]))
                switches.Add(args[i]);
            else
                throw Unexpected(args[i]);
        }
    }

    public bool Has(string name) => switches.Contains(name);

    public string? Text(string name) => values.GetValueOrDefault(name)?[^1];

    /// <summary>Every value given for an option that may be repeated, in order; none when it was not given.</summary>
    public IReadOnlyList<string> Texts(string name) => values.GetValueOrDefault(name) ?? [];

    public string? FullPath(string name) => Text(name) is { } path ? Path.GetFullPath(path) : null;

    /// <summary>The option's whole number, or null when it was not given; one outside the range is a usage error.</summary>
    public int? Number(string name, int min = int.MinValue, int max = int.MaxValue) =>
        Text(name) is not { } text ? null
        : int.TryParse(text, CultureInfo.InvariantCulture, out var n) && n >= min && n <= max ? n
        : throw Unexpected(name);

    private static UsageException Unexpected(string arg) => new($"Unexpected '{arg}'.");
}
