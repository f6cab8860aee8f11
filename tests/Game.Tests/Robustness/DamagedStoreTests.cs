/*
 * Damages what the game keeps on disk for the cloud, namely the SQLite database of documents, the
 * device id and the account file, and checks what is recovered, what is lost and what is kept
 * aside. Launch comes first in each test, as the rest uses the files and the error log of the game
 * it starts. Most database tests write through one DocumentFile, alter the file behind its back
 * once the connection pools are cleared, and open a second DocumentFile on it. The id and account
 * tests alter files inside Game.Restart and compare the ids before and after.
 */
using Kolmvara.Tests.Services;
using Microsoft.Data.Sqlite;

namespace Kolmvara.Tests.Robustness;

public sealed class DamagedStoreTests : CloudTest
{
    /// <summary>
    /// Enough rows of about 250 bytes to fill many pages. A page of 4096 bytes holds about 16 of
    /// them, so losing one table page stays well within the 30 that the "last page zeroed" row
    /// allows (300 * 9 / 10 = 270 must remain).
    /// </summary>
    private const int Documents = 300;
    /// <summary>
    /// Must equal the page size of the database, since the tests work out byte offsets from it.
    /// </summary>
    private const int PageSize = 4096;

    /// <summary>
    /// The suffix of the good copy that stands beside the device id and the account file, not to be
    /// confused with the ".damaged-" name of a file kept aside.
    /// </summary>
    private const string Copy = Kolmvara.Engine.Hosting.StoredText.BackupSuffix;

    /// <summary>
    /// Given with "{}" at each opening, so it must be readable after the database is made anew,
    /// even when no old document could be saved.
    /// </summary>
    private static readonly DatabasePath Seeded = new("seed", "practice");

    /// <summary>
    /// The second value is the least number of documents that must survive. It is 0 where the
    /// damage may cost them all; the test then asks only for a working database and the kept copy.
    /// </summary>
    [Theory]
    [InlineData("header", 0)]
    [InlineData("truncated", 0)]
    [InlineData("last page zeroed", Documents * 9 / 10)]
    [InlineData("a function's name in the schema", 0)]
    public void A_damaged_database_is_kept_aside_and_made_anew_with_what_can_still_be_read(string damage, int least)
    {
        Launch();
        var file = new DocumentFile(DatabaseFile, [(Seeded, "{}")], durable: false);
        for (var key = 0; key < Documents; key++)
            file.Change(
                new("profiles", $"p{key:D4}"),
                _ => $$"""{"m_PVPMedal":{{key}},"m_UserName":"{{new string('x', 200)}}"}"""
            );
        Damage(DatabaseFile, damage);
        // Read after the damage and before the reopening, so the copy kept aside can be compared
        // byte for byte with what was found.
        var damaged = File.ReadAllBytes(DatabaseFile);

        // What stood on damaged pages is lost, which for a truncated file may be all.
        var reopened = new DocumentFile(DatabaseFile, [(Seeded, "{}")], durable: false);

        Assert.Equal("{}", reopened.Read(Seeded));
        // A document that was lost reads as null, so this counts the survivors.
        var kept = Enumerable.Range(0, Documents).Count(key => reopened.Read(new("profiles", $"p{key:D4}")) != null);
        Assert.InRange(kept, least, Documents);
        Assert.Equal(damaged, File.ReadAllBytes(AssertKeptAside(DatabaseFile)));
    }

    [Fact]
    public void A_database_whose_index_no_longer_finds_a_document_is_made_anew_with_it()
    {
        Launch();
        var file = new DocumentFile(DatabaseFile, [(Seeded, "{}")], durable: false);
        foreach (var key in new[] { "alpha", "bravo", "delta" })
            file.Change(new("profiles", key), _ => $$"""{"m_UserName":"{{key}}"}""");
        // One bit flipped in the key that the index of documents by path holds, which leaves the table whole.
        SqliteConnection.ClearAllPools();
        long page;
        using (var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // SQLite itself names the index behind a table's first key constraint this way. With
            // so few documents the index fits on its root page, so the key is found there.
            command.CommandText = "SELECT rootpage FROM sqlite_schema WHERE name = 'sqlite_autoindex_documents_1'";
            page = (long)command.ExecuteScalar()!;
        }
        var bytes = File.ReadAllBytes(DatabaseFile);
        // SQLite numbers pages from 1, so root page 3 would start at byte 8192. The search gives a
        // place within the page, to which the page's start is added.
        var at = (int)(page - 1) * PageSize + bytes.AsSpan((int)(page - 1) * PageSize, PageSize).IndexOf("bravo"u8);
        // Turns the b into c. The entries alpha, cravo, delta are still in order, so the index
        // looks sound by itself, but a search for bravo misses the row that the table still holds.
        bytes[at] ^= 1;
        File.WriteAllBytes(DatabaseFile, bytes);

        var reopened = new DocumentFile(DatabaseFile, [(Seeded, "{}")], durable: false);

        Assert.Equal("""{"m_UserName":"bravo"}""", reopened.Read(new("profiles", "bravo")));
        AssertKeptAside(DatabaseFile);
    }

    [Fact]
    public void A_damaged_database_with_a_document_of_no_text_is_made_anew_without_it()
    {
        Launch();
        // Opened and read once only to have a database with its schema on disk.
        new DocumentFile(DatabaseFile, [(Seeded, "{}")], durable: false).Read(Seeded);
        // A row whose text is gone, as damage can leave one, which the file's own check then reports.
        SqliteConnection.ClearAllPools();
        // The first pass takes NOT NULL out of the stored schema and inserts the row; the second
        // puts it back, so that the row breaks the schema it is checked against.
        foreach (var notNull in new[] { false, true })
        {
            using var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            var (from, to) = notNull ? ("json TEXT,", "json TEXT NOT NULL,") : ("json TEXT NOT NULL,", "json TEXT,");
            // SQLite refuses an UPDATE of sqlite_schema unless writable_schema is on. The replaced
            // text must match the stored CREATE statement exactly, or NOT NULL stays and the
            // insert fails.
            command.CommandText =
                "PRAGMA writable_schema = ON; "
                + $"UPDATE sqlite_schema SET sql = replace(sql, '{from}', '{to}') WHERE name = 'documents'";
            command.ExecuteNonQuery();
            if (!notNull)
            {
                // A connection of its own is needed: the outer one has already parsed the old
                // schema and would still enforce NOT NULL.
                using var insert = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
                insert.Open();
                using var row = insert.CreateCommand();
                row.CommandText = "INSERT INTO documents (parent, key, json) VALUES ('profiles', 'gone', NULL)";
                row.ExecuteNonQuery();
            }
        }

        var reopened = new DocumentFile(DatabaseFile, [(Seeded, "{}")], durable: false);

        Assert.Equal(("{}", null), (reopened.Read(Seeded), reopened.Read(new("profiles", "gone"))));
        AssertKeptAside(DatabaseFile);
    }

    // Other builds and peers read the documents alone, and write them without a time: a document changed so has none.
    [Fact]
    public void A_document_keeps_the_time_it_was_written_until_a_writer_that_keeps_none_changes_it()
    {
        Launch();
        var file = new DocumentFile(DatabaseFile, [(Seeded, "{}")], durable: false);
        DatabasePath alpha = new("profiles", "alpha"),
            bravo = new("profiles", "bravo");
        // Local on purpose: the time is read back in UTC, and comparing DateTime values ignores
        // their kind, so a missing conversion shows wherever the local zone differs from UTC.
        var at = new DateTime(2027, 3, 10, 9, 30, 0, DateTimeKind.Local);
        file.Change(alpha, _ => """{"m_SaveCount":4}""", at);
        file.Change(bravo, _ => """{"m_SaveCount":7}""", at);
        Assert.Equal(("{}", null), file.ReadWithTime(Seeded));

        SqliteConnection.ClearAllPools();
        using (var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // One command holds both statements: ExecuteScalar returns the SELECT's value, and the
            // REPLACE runs too, as the later read of bravo shows. The REPLACE names only
            // documents, so the time noted for bravo's old text must no longer be given for the
            // new one.
            command.CommandText = """
                SELECT CAST(json AS TEXT) FROM documents WHERE key = 'alpha';
                REPLACE INTO documents (parent, key, json) VALUES ('profiles', 'bravo', '{"m_SaveCount":8}')
                """;
            Assert.Equal("""{"m_SaveCount":4}""", command.ExecuteScalar());
        }

        Assert.Equal(("""{"m_SaveCount":4}""", at.ToUniversalTime()), file.ReadWithTime(alpha));
        Assert.Equal(("""{"m_SaveCount":8}""", null), file.ReadWithTime(bravo));
        // Returning null removes the document. Writing the very same text again without a time
        // must not bring the old time back, so matching text alone is not enough.
        file.Change(alpha, _ => null);
        file.Change(alpha, _ => """{"m_SaveCount":4}""");
        Assert.Equal(("""{"m_SaveCount":4}""", null), file.ReadWithTime(alpha));
    }

    // The table of times is beside the documents, and no part of them: damage to it, such as a bit flipped in its
    // schema that the integrity check passes, or a later build's table of another shape, costs the times alone.
    [Theory]
    [InlineData("ALTER TABLE document_times RENAME COLUMN hash TO hesh")]
    [InlineData("DROP TABLE document_times; CREATE TABLE document_times (parent TEXT, key TEXT)")]
    [InlineData("DROP TABLE document_times; CREATE VIEW document_times AS SELECT 1 AS written, 2 AS hash")]
    public void A_damaged_table_of_times_costs_the_times_and_never_a_document(string damage)
    {
        Launch();
        var file = new DocumentFile(DatabaseFile, [(Seeded, "{}")], durable: false);
        DatabasePath alpha = new("profiles", "alpha");
        var at = new DateTime(2027, 3, 10, 9, 30, 0, DateTimeKind.Utc);
        file.Change(alpha, _ => """{"m_SaveCount":4}""", at);
        SqliteConnection.ClearAllPools();
        using (var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = damage;
            command.ExecuteNonQuery();
        }

        var reopened = new DocumentFile(DatabaseFile, [(Seeded, "{}")], durable: false);
        Assert.Equal(("""{"m_SaveCount":4}""", null), reopened.ReadWithTime(alpha));
        // A time is passed here although the table cannot take it: the change must succeed and
        // return the new text, and only the time is dropped.
        Assert.Equal("""{"m_SaveCount":5}""", reopened.Change(alpha, _ => """{"m_SaveCount":5}""", at));
        Assert.Equal(("""{"m_SaveCount":5}""", null), reopened.ReadWithTime(alpha));
        reopened.Change(alpha, _ => null);
        Assert.Equal((null, null), reopened.ReadWithTime(alpha));
        Assert.Contains(Game.Errors, line => line.Contains("document_times"));
    }

    /// <summary>
    /// A null stands for a file of 4 &lt;&lt; 20 (4,194,304) digits, which is too long to write in
    /// an attribute. Without a copy the old id cannot be recovered, so a different one is expected.
    /// </summary>
    [Theory]
    [InlineData("not an id", true)]
    [InlineData("", true)]
    [InlineData(null, true)]
    [InlineData("not an id", false)]
    public void A_damaged_device_id_is_kept_aside_and_put_back_from_its_copy(string? damage, bool hasCopy)
    {
        Launch();
        var (id, path) = (Device.Id, Path.Combine(Device.DataFolder, "device-id"));

        RestartWithDamaged(path, damage ?? new string('7', 4 << 20), hasCopy);

        Assert.Equal(hasCopy, id == Device.Id);
        // The id in use, whether recovered or new, must stand in both the file and its copy, ready
        // for the next damage.
        Assert.Equal(Device.Id, File.ReadAllText(path));
        Assert.Equal(Device.Id, File.ReadAllText(path + Copy));
        AssertKeptAside(path);
    }

    [Fact]
    public void A_device_id_that_became_another_id_is_put_back_from_its_copy()
    {
        Launch();
        var (id, path) = (Device.Id, Path.Combine(Device.DataFolder, "device-id"));

        // The file and its copy now hold different ids, and the copy must win.
        Game.Restart(() => File.WriteAllText(path, OtherId(id)));

        Assert.Equal((id, id), (Device.Id, File.ReadAllText(path)));
        AssertKeptAside(path);
    }

    [Fact]
    public void A_device_id_kept_before_there_were_copies_gets_one()
    {
        Launch();
        var (id, path) = (Device.Id, Path.Combine(Device.DataFolder, "device-id"));

        // Only the copy goes. The id must stay as it is and be written out as a new copy.
        Game.Restart(() => File.Delete(path + Copy));

        Assert.Equal((id, id), (Device.Id, File.ReadAllText(path + Copy)));
    }

    [Theory]
    [InlineData("{\"id\": ", true)]
    [InlineData("{\"id\": \"\"}", true)]
    [InlineData(null, true)]
    [InlineData("{\"id\": ", false)]
    public void A_damaged_account_keeps_the_player_logged_in_to_the_same_cloud_record(string? damage, bool hasCopy)
    {
        Launch();
        Settle();
        LogIn("Ada");
        var (id, path) = (Account.FacebookId, Path.Combine(Device.DataFolder, "account.json"));

        // A null stands for 1 << 20 spaces before {}, which is well-formed JSON but oversized and
        // without an id. In the row without a copy the same id is still expected, so it has to
        // come from somewhere other than these two files.
        RestartWithDamaged(path, damage ?? new string(' ', 1 << 20) + "{}", hasCopy);
        Settle();

        Assert.Equal((true, id, id), (Cloud.IsFacebookLogedIn(), Cloud.GetUniqueID(), OnlineServices.Social.UserId));
        Assert.Equal("Ada", Stored(id)!.m_UserName);
        AssertKeptAside(path);
        Assert.Contains(id, File.ReadAllText(path));
    }

    [Theory]
    [InlineData("another id")]
    [InlineData("another id, and another in the copy")]
    [InlineData("the same other id in the copy")]
    [InlineData("a member's name")]
    public void An_account_whose_text_still_reads_but_changed_is_put_back_from_its_copy_or_the_saved_game(string damage)
    {
        Launch();
        Settle();
        LogIn("Ada");
        var (id, path) = (Account.FacebookId, Path.Combine(Device.DataFolder, "account.json"));

        Game.Restart(() =>
        {
            var text = File.ReadAllText(path);
            // Both changes leave well-formed JSON. The n of loggedIn and the o of loggedIo differ
            // by one bit, so a single flip can lose the member without spoiling the text.
            File.WriteAllText(
                path,
                damage == "a member's name" ? text.Replace("loggedIn", "loggedIo") : text.Replace(id, OtherId(id))
            );
            if (damage.EndsWith("copy"))
            {
                // For an id ending in 42, the file gets 43 and the copy either the same 43 or,
                // with at: 2, 52. Neither file then holds the true id, whether they agree or not,
                // and the saved game has to settle it.
                var other = damage.Contains("same") ? OtherId(id) : OtherId(id, at: 2);
                File.WriteAllText(path + Copy, File.ReadAllText(path + Copy).Replace(id, other));
            }
        });
        Settle();

        Assert.Equal((true, id, id), (Cloud.IsFacebookLogedIn(), OnlineServices.Social.UserId, Account.FacebookId));
        AssertKeptAside(path);
        Assert.Contains(id, File.ReadAllText(path));
    }

    /// <summary>The id with one bit of a digit near its end flipped, as a failing disk may leave it.</summary>
    private static string OtherId(string id, int at = 1) =>
        id[..^at] + (char)(id[^at] ^ 1) + id[(id.Length - at + 1)..];

    /// <summary>
    /// Writes the damage in the restart's callback, so the next start finds it; without a copy,
    /// nothing beside the file can restore it.
    /// </summary>
    private void RestartWithDamaged(string path, string damage, bool hasCopy) =>
        Game.Restart(() =>
        {
            File.WriteAllText(path, damage);
            if (!hasCopy)
                File.Delete(path + Copy);
        });

    /// <returns>The copy kept aside.</returns>
    private string AssertKeptAside(string path)
    {
        // The log line must start with the full path. Single also fails if the file was set aside
        // twice, and returns the one path so that a caller can compare its bytes.
        Assert.Contains(Game.Errors, error => error.StartsWith(path + " is damaged"));
        return Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged-*"));
    }

    // The first place that holds a text gets another of the same length, as a flipped bit leaves it.
    private static void Overwrite(Stream stream, string text, string changed)
    {
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        var at = bytes.AsSpan().IndexOf(System.Text.Encoding.ASCII.GetBytes(text));
        Assert.True(at >= 0, $"the file holds no {text}");
        // Reading left the stream at its end, so it is moved back before the write.
        stream.Position = at;
        stream.Write(System.Text.Encoding.ASCII.GetBytes(changed));
    }

    private static void Damage(string file, string damage)
    {
        // Pooled connections keep the database open after use; they are closed first so that the
        // file is complete and free to be altered.
        SqliteConnection.ClearAllPools();
        using var stream = File.Open(file, FileMode.Open);
        switch (damage)
        {
            case "header":
                // These 17 bytes cover the 16 by which SQLite knows its files and the first byte
                // of the page size after them.
                stream.Write("Not SQLite at all"u8);
                break;
            case "truncated":
                stream.SetLength(stream.Length / 2);
                break;
            case "a function's name in the schema":
                // The underscore (0x5F) and O (0x4F) are one bit apart. The schema then calls a
                // function that SQLite does not have.
                Overwrite(stream, "json_valid", "jsonOvalid");
                break;
            // Takes "last page zeroed", and also any name not listed above. The file keeps its
            // length; only its last 4096 bytes become zero.
            default:
                stream.Position = stream.Length - PageSize;
                stream.Write(new byte[PageSize]);
                break;
        }
    }
}
