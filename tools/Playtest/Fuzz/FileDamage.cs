using System.Text;
using Microsoft.Data.Sqlite;

namespace Kolmvara.Playtest.Fuzz;

/// <summary>Damages a stored file in place, as a failing disk or a crash does, while the game is not running.</summary>
public static class FileDamage
{
    /// <summary>The ways to damage a file, by name.</summary>
    public static readonly string[] Kinds =
    [
        "flip in the saved text",
        "flip anywhere",
        "truncate",
        "zero a block",
        "empty",
    ];

    private const int Block = 512;

    /// <summary>Damages the file in one of the <see cref="Kinds"/> and says where.</summary>
    public static string Apply(string path, string kind, Random random)
    {
        var bytes = File.ReadAllBytes(path);
        string where;
        switch (kind)
        {
            case "flip in the saved text":
                var at =
                    Path.GetFileName(path) == Preferences.FileName
                        ? DigitOfSavedText(bytes, random)
                        : DigitOfId(bytes, random);
                where = $"bit 0 of byte {at} ('{(char)bytes[at]}')";
                bytes[at] ^= 1;
                break;
            case "flip anywhere":
                var (index, bit) = (random.Next(bytes.Length), random.Next(8));
                where = $"bit {bit} of byte {index}";
                bytes[index] ^= (byte)(1 << bit);
                break;
            case "truncate":
                var length = random.Next(bytes.Length);
                where = $"cut to {length} of {bytes.Length} bytes";
                bytes = bytes[..length];
                break;
            case "zero a block":
                var start = random.Next(bytes.Length / Block) * Block;
                where = $"bytes {start} to {start + Block} zeroed";
                Array.Clear(bytes, start, Math.Min(Block, bytes.Length - start));
                break;
            case "empty":
                where = "emptied";
                bytes = [];
                break;
            default:
                throw new ArgumentException($"No damage is called {kind}.", nameof(kind));
        }
        File.WriteAllBytes(path, bytes);
        return where;
    }

    /// <summary>
    /// A digit inside a value of the saved game's text, whose lowest bit turns it into another digit: the text still
    /// reads, and only a check of the bytes themselves finds the change.
    /// </summary>
    public static int DigitOfSavedText(byte[] file, Random random)
    {
        var marker = Encoding.UTF8.GetBytes("\"v\":\"");
        List<int> digits = [];
        for (var at = file.AsSpan().IndexOf(marker); at >= 0; )
        {
            var digit = at + marker.Length;
            if (digit < file.Length && file[digit] is >= (byte)'1' and <= (byte)'8')
                digits.Add(digit);
            var next = file.AsSpan(digit).IndexOf(marker);
            at = next < 0 ? -1 : digit + next;
        }
        return digits.Count > 0
            ? digits[random.Next(digits.Count)]
            : throw new InvalidOperationException("The file holds no saved number.");
    }

    /// <summary>
    /// A digit of the id that a small stored file holds (32 hexadecimal digits, alone or in its text), whose lowest bit
    /// turns it into another digit: the file still holds an id, but another one.
    /// </summary>
    public static int DigitOfId(byte[] file, Random random)
    {
        var id = System.Text.RegularExpressions.Regex.Match(Encoding.Latin1.GetString(file), "[0-9a-f]{32}");
        List<int> digits =
        [
            .. Enumerable
                .Range(id.Index, id.Length)
                .Where(at => id.Success && file[at] is >= (byte)'1' and <= (byte)'8'),
        ];
        return digits.Count > 0
            ? digits[random.Next(digits.Count)]
            : throw new InvalidOperationException("The file holds no id.");
    }

    /// <summary>Every key and value of a preferences file, read from a copy so that the file itself is not touched.</summary>
    public static Dictionary<string, string> ReadPreferences(string path)
    {
        var copy = Path.Combine(Path.GetTempPath(), $"kolmvara-read-{Guid.NewGuid():N}.db");
        File.Copy(path, copy);
        try
        {
            using var connection = new SqliteConnection($"Data Source={copy};Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT key, value FROM preferences";
            using var rows = command.ExecuteReader();
            Dictionary<string, string> values = [];
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetString(1);
            return values;
        }
        finally
        {
            File.Delete(copy);
        }
    }

    /// <summary>Writes the values as the game wrote them before it kept a checksum beside each.</summary>
    public static void WriteOlderPreferences(string path, IReadOnlyDictionary<string, string> values)
    {
        File.Delete(path);
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL)";
        command.ExecuteNonQuery();
        command.CommandText = "INSERT INTO preferences VALUES ($key, $value)";
        var key = command.Parameters.Add("$key", SqliteType.Text);
        var value = command.Parameters.Add("$value", SqliteType.Text);
        foreach (var (k, v) in values)
        {
            (key.Value, value.Value) = (k, v);
            command.ExecuteNonQuery();
        }
    }
}
