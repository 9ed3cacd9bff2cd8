using System.Text;

namespace Harness.Monkey;

/// <summary>
/// Keeps the last lines written (and passes every line on to an optional writer), so a fault can show the actions
/// that led to it even when the run was not traced: a run whose timing differs may not replay it.
/// </summary>
public sealed class RecentLines(int capacity, TextWriter? inner) : TextWriter
{
    private readonly Queue<string> lines = new();
    private readonly StringBuilder current = new();

    public override Encoding Encoding => Encoding.UTF8;

    public override void Write(char value)
    {
        inner?.Write(value);
        if (value == '\n')
            EndLine();
        else if (value != '\r')
            current.Append(value);
    }

    public override void Write(string? value)
    {
        if (value is null)
            return;
        foreach (var c in value)
            Write(c);
    }

    public override void WriteLine(string? value)
    {
        Write(value);
        Write('\n');
    }

    /// <summary>The kept lines, oldest first.</summary>
    public IReadOnlyList<string> Lines => [.. lines];

    private void EndLine()
    {
        lines.Enqueue(current.ToString());
        current.Clear();
        while (lines.Count > capacity)
            lines.Dequeue();
    }
}
