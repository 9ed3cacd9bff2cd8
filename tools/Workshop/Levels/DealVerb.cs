/*
 * Answers level records read from standard input with one line of JSON each. The verb's entry
 * hands the console streams to the static overload, which calls DealLine for each line that is not
 * empty. DealLine parses the record, deals it through Dealing and writes out the board's tiles. A
 * record that parses to null or cannot be dealt yields an invalid answer, and the loop goes on
 * with exit code 0.
 */
using System.Globalization;
using System.Text;
using Tiles.Core.Format;

namespace Workshop.Levels;

/// <summary>
/// `deal`: one level record per line of standard input, dealt with its first seed; one line of output each,
/// {"valid":true,"tiles":[[x,y,z,w,icon,free],…]} in layout order, or {"valid":false} with the reason on standard error.
/// </summary>
public sealed class DealVerb : IVerb
{
    public string Name => "deal";

    public string Arguments => "< RECORDS";

    public string Summary => "deals each level record of standard input with its first seed and prints its tiles";

    public int Run(IReadOnlyList<string> args, TextWriter output) => Run(Console.In, output, Console.Error);

    public static int Run(TextReader input, TextWriter output, TextWriter error)
    {
        string? line;
        while ((line = input.ReadLine()) is not null)
        {
            // Empty lines get no answer, so answers pair up with the non-empty input lines only.
            if (line.Length == 0)
                continue;
            output.WriteLine(DealLine(line, error));
            // Flushed per record, so a caller on a pipe can read each answer before sending the
            // next record.
            output.Flush();
        }
        return 0;
    }

    public static string DealLine(string line, TextWriter error)
    {
        var record = LevelJsonConverter.Parse(line);
        if (record is null)
            return Invalid(error, "the line is not a level record");
        // A null or empty seed list falls back to seed 0.
        var seed = record.Seeds is { Length: > 0 } seeds ? seeds[0] : 0;
        var game = Dealing.Deal(record, seed, out var reason);
        if (game is null)
            return Invalid(error, reason ?? "the level could not be dealt");
        var text = new StringBuilder("{\"valid\":true,\"tiles\":[");
        var first = true;
        foreach (var layer in game.Board.Tiles)
        {
            foreach (var tile in layer.Values)
            {
                var p = tile.Position;
                text.Append(first ? "" : ",").Append(string.Create(CultureInfo.InvariantCulture,
                    $"[{p.x},{p.y},{p.z},{p.w},{tile.TileIcon},{(tile.IsSelectable() ? 1 : 0)}]"));
                first = false;
            }
        }
        return text.Append("]}").ToString();
    }

    private static string Invalid(TextWriter error, string reason)
    {
        error.WriteLine(reason);
        return "{\"valid\":false}";
    }
}
