using System.Text;

namespace Harness.Damage;

/// <summary>What befalls a stored file: emptied, cut in half, or garbled from a third of the way on.</summary>
public enum FileDamage
{
    Emptied,
    Cut,
    Garbled,
}

/// <summary>Does the damage to a file in place.</summary>
public static class Damages
{
    public static void Spoil(string path, FileDamage damage)
    {
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, damage switch
        {
            FileDamage.Emptied => [],
            FileDamage.Cut => bytes[..(bytes.Length / 2)],
            _ => Garble(bytes),
        });
    }

    /// <summary>Random bytes every few bytes from a third of the way on, from a seed of the file's length, so a case replays.</summary>
    public static byte[] Garble(byte[] bytes)
    {
        var garbled = bytes.Length > 0 ? bytes.ToArray() : Encoding.UTF8.GetBytes("x");
        var random = new Random(garbled.Length);
        for (var i = garbled.Length / 3; i < garbled.Length; i += 1 + random.Next(7))
            garbled[i] = (byte)random.Next(256);
        return garbled;
    }

    public static string Name(FileDamage damage) => damage switch
    {
        FileDamage.Emptied => "emptied",
        FileDamage.Cut => "cut",
        _ => "garbled",
    };
}
