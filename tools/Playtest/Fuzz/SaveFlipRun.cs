using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Kolmvara.Playtest.Fuzz;

/// <summary>
/// Flips one bit of the save between two starts of the real game: every bit of its first 100 bytes, then bits spread
/// at random over the rest. Each start begins from the same save, whose copy is from the start before and which has
/// progress since. After each, the save must take a write, its copy must be as it was or whole, and every value whose
/// own checksum still holds in the damaged file must be kept as it was. Each value is counted as kept, taken from the
/// copy, or lost.
/// </summary>
public sealed class SaveFlipRun(int seed)
{
    public const int HeaderBytes = 100;
    private const string SavedGame = "brakmoors";
    private const string Probe = "flip round";

    private readonly Random random = new(seed);

    public int Flips { get; private set; }

    /// <summary>Flips that the start found, and mended.</summary>
    public int Noticed { get; private set; }

    public int Kept { get; private set; }
    public int FromCopy { get; private set; }
    public int Lost { get; private set; }

    /// <summary>Starts after which a change did not reach the file.</summary>
    public int Unwritable { get; private set; }

    /// <summary>Starts that left a copy that is neither the one before nor whole.</summary>
    public int DamagedCopies { get; private set; }

    /// <summary>Values whose checksum held in the damaged file and that the start did not keep.</summary>
    public int LostWhereHeld { get; private set; }

    public List<string> Failures { get; } = [];

    public object Summary =>
        new
        {
            flips = Flips,
            noticed = Noticed,
            kept = Kept,
            fromCopy = FromCopy,
            lost = Lost,
            unwritable = Unwritable,
            damagedCopies = DamagedCopies,
            lostWhereHeld = LostWhereHeld,
            failures = Failures.Count,
        };

    /// <param name="spread">Flips after the header's, at random places of the rest of the file.</param>
    /// <param name="header">Whether to flip every bit of the header first.</param>
    public SaveFlipRun Play(int spread, bool header = true)
    {
        using var game = TestGame.Start(seed, wins: 6);
        game.AllowExceptions = true;
        var store = Path.Combine(game.Host.DataFolder, Preferences.FileName);
        // The copy is made at this start; the gold is earned after it, so only the save holds it.
        game.Restart();
        game.Save.CurrenciesGroup.AddGold(321);
        game.Step();
        byte[] save = [],
            copy = [];
        game.Restart(() => (save, copy) = (File.ReadAllBytes(store), File.ReadAllBytes(store + ".last-good")));
        var whole = Start(game, save, copy, bytes => bytes, out _);
        var copied = Start(game, save, copy, _ => [], out _);
        if (whole[SavedGame] == copied[SavedGame])
            throw new InvalidOperationException("The save holds nothing that its copy does not.");
        var stored = StoredRows(save);

        List<(int At, int Bit)> flips = [];
        if (header)
            flips.AddRange(Enumerable.Range(0, HeaderBytes * 8).Select(n => (n / 8, n % 8)));
        for (var n = 0; n < spread; n++)
            flips.Add((random.Next(HeaderBytes, save.Length), random.Next(8)));

        foreach (var (at, bit) in flips)
            Round(game, save, copy, stored, whole, copied, at, bit);
        return this;
    }

    private void Round(
        TestGame game,
        byte[] save,
        byte[] copy,
        Dictionary<string, (string Value, string Sum)> stored,
        Dictionary<string, string> whole,
        Dictionary<string, string> copied,
        int at,
        int bit
    )
    {
        Flips++;
        var where = $"bit {bit} of byte {at}";
        try
        {
            byte[] damaged = [];
            var values = Start(
                game,
                save,
                copy,
                bytes =>
                {
                    bytes[at] ^= (byte)(1 << bit);
                    return damaged = bytes;
                },
                out var notices
            );
            if (Preferences.Mended is not null)
                Noticed++;
            var held = Held(at < HeaderBytes ? save : damaged, stored);
            foreach (var (key, value) in whole)
            {
                var got = values.GetValueOrDefault(key);
                if (got == value)
                    Kept++;
                else if (got == copied.GetValueOrDefault(key))
                    FromCopy++;
                else
                    Lost++;
                if (got != value && held.Contains(key))
                {
                    LostWhereHeld++;
                    Fail($"{where}: {key} held its checksum, but the start made it {Shorten(got)}");
                }
            }
            if (notices.Contains(StorageTrouble.CannotSave) || !TakesAWrite(game))
            {
                Unwritable++;
                Fail(
                    $"{where}: the save cannot be written after the start: {string.Join(" | ", game.Errors.TakeLast(3))}"
                );
            }
            var copyNow = File.ReadAllBytes(CopyPath(game));
            if (!copyNow.AsSpan().SequenceEqual(copy) && Preferences.Inspect(CopyPath(game)) is { Length: > 0 } why)
            {
                DamagedCopies++;
                Fail($"{where}: the copy was made from a damaged save ({why})");
            }
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Fail($"{where}: {error.GetType().Name}: {error.Message.Split('\n')[0]}");
        }
    }

    /// <summary>
    /// Starts on the save and its copy, the save damaged as given. Gives the values the start holds, and whether it
    /// found that the save cannot be written.
    /// </summary>
    private static Dictionary<string, string> Start(
        TestGame game,
        byte[] save,
        byte[] copy,
        Func<byte[], byte[]> damage,
        out List<StorageTrouble> notices
    )
    {
        var store = Path.Combine(game.Host.DataFolder, Preferences.FileName);
        var logged = game.Host.Logged.Count;
        game.Restart(() =>
        {
            foreach (var file in Directory.GetFiles(game.Host.DataFolder, Preferences.FileName + "*"))
                File.Delete(file);
            File.WriteAllBytes(store + ".last-good", copy);
            var bytes = damage(save.ToArray());
            if (bytes.Length > 0)
                File.WriteAllBytes(store, bytes);
        });
        // The screens take the notices; the log says each that the player was shown.
        notices = game
            .Host.Logged.Skip(logged)
            .Any(entry => entry.Text.Contains("cannot be saved") || entry.Text.Contains("not written"))
            ? [StorageTrouble.CannotSave]
            : [];
        return Values(game);
    }

    /// <summary>What the player has, by the key that stores it; the saved game by what it is worth.</summary>
    private static Dictionary<string, string> Values(TestGame game)
    {
        var values = FileDamage.ReadPreferences(Path.Combine(game.Host.DataFolder, Preferences.FileName));
        values.Remove(Probe);
        values[SavedGame] = StoredFileRun.Progress(game);
        return values;
    }

    /// <summary>A change after the start reaches the file.</summary>
    private bool TakesAWrite(TestGame game)
    {
        var mark = Flips.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Preferences.SetString(Probe, mark);
        Preferences.Flush();
        return FileDamage
                .ReadPreferences(Path.Combine(game.Host.DataFolder, Preferences.FileName))
                .GetValueOrDefault(Probe) == mark;
    }

    /// <summary>
    /// The keys whose value reads as it was in the damaged file, beside a checksum of which one half is as it was. A
    /// flip in the header is in no value or checksum: the rows are read with the header put back.
    /// </summary>
    private static HashSet<string> Held(byte[] readable, Dictionary<string, (string Value, string Sum)> stored)
    {
        var rows = StoredRows(readable);
        return
        [
            .. stored
                .Where(pair =>
                    rows.TryGetValue(pair.Key, out var row)
                    && row.Value == pair.Value.Value
                    && row.Sum.Length == pair.Value.Sum.Length
                    && (row.Sum[..64] == pair.Value.Sum[..64] || row.Sum[64..] == pair.Value.Sum[64..])
                )
                .Select(pair => pair.Key),
        ];
    }

    /// <summary>Each key's value and checksum, read with SQLite from a copy of the bytes; rows that do not read are left out.</summary>
    private static Dictionary<string, (string Value, string Sum)> StoredRows(byte[] bytes)
    {
        var file = Path.Combine(Path.GetTempPath(), $"kolmvara-flip-{Guid.NewGuid():N}.db");
        File.WriteAllBytes(file, bytes);
        try
        {
            using var connection = new SqliteConnection($"Data Source={file};Pooling=False;Mode=ReadOnly");
            using var command = connection.CreateCommand();
            command.CommandText =
                "SELECT p.key, p.value, s.sum FROM preferences p JOIN preference_sums s ON s.key = p.key";
            Dictionary<string, (string, string)> rows = [];
            try
            {
                connection.Open();
                using var reader = command.ExecuteReader();
                while (reader.Read())
                    rows[reader.GetString(0)] = (reader.GetString(1), reader.GetString(2));
            }
            catch (SqliteException)
            {
                // What was read before the damage stands.
            }
            return rows;
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static string CopyPath(TestGame game) =>
        Path.Combine(game.Host.DataFolder, Preferences.FileName + ".last-good");

    private static string Shorten(string? text) =>
        text is null ? "missing"
        : text.Length > 60 ? text[..60] + "…"
        : text;

    private void Fail(string line)
    {
        Failures.Add(line);
        Console.WriteLine(line);
    }

    public string Json => JsonSerializer.Serialize(Summary);
}
