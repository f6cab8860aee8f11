/*
 * Covers the shared leaderboard, a single document that clients read, merge their own row into and
 * write back. A test stores a board first and then lets a player join, since the row is entered at
 * login. StoredBoard is what the database holds, while Cloud.m_Leaderboard is the game's copy in
 * memory, and several tests depend on the difference. The rest checks the cleaning of names, the
 * order of rows, the stored form of records and changes made by several clients at once.
 */
namespace Kolmvara.Tests.Services;

public sealed class LeaderboardTests : CloudTest
{
    /// <summary>
    /// Reads the database again at each use, so it shows the latest state. A board must be stored,
    /// as a missing one has no text to parse.
    /// </summary>
    private LeaderboardData StoredBoard =>
        RecordJson.Read<LeaderboardData>(Remote.Read(QFirebaseDatabase.Leaderboard)!);

    /// <summary>Stores a board whose last row has ten medals, and each row above it one more.</summary>
    private void StoreBoard(int rows)
    {
        // Three rows get 12, 11 and 10 medals, strongest first.
        var board = new LeaderboardData
        {
            infos =
            [
                .. Enumerable
                    .Range(10, rows)
                    .Reverse()
                    .Select(medals => new LeaderboardInfo(medals, "Rival", $"rival-{medals}", 1)),
            ],
        };
        // A null result stores no document, so zero rows stand for a board that does not exist
        // yet, not for an empty one.
        Remote.Change(QFirebaseDatabase.Leaderboard, _ => rows == 0 ? null : board.ToJsonString());
    }

    private void JoinWith(int medals)
    {
        Launch(medals);
        Settle();
        LogIn("Ada");
    }

    /// <summary>
    /// Forty rows hold 49 to 10 medals, so a player with 5 is added as number 41. A hundred rows
    /// fill the board: 5 medals are fewer than the weakest row's 10 and stay unranked, while 500
    /// push a row out and take the first place.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1, 1)]
    [InlineData(40, 5, 41, 41)]
    [InlineData(100, 5, 100, CloudInfo.Unranked)]
    [InlineData(100, 500, 100, 1)]
    public void The_player_enters_the_board_where_there_is_room_or_a_weaker_row(
        int rows,
        int medals,
        int rowsAfter,
        int rank
    )
    {
        StoreBoard(rows);

        JoinWith(medals);

        Assert.Equal((rowsAfter, rank), (StoredBoard.infos.Count, Screens.Rank));
        Assert.Equal(rank != CloudInfo.Unranked, StoredBoard.infos.Exists(row => row.userName == "Ada"));
    }

    [Fact]
    public void Neither_a_failed_read_nor_a_stale_board_in_memory_costs_the_shared_board_its_rows()
    {
        StoreBoard(0);
        JoinWith(medals: 5);
        // The game joined when there was no board, so its copy in memory lacks these forty rows.
        // Writing that copy back would wipe them out.
        StoreBoard(40);

        Database.Failing = true;
        Cloud.GetLeaderboard();
        Database.Failing = false;
        Settle();
        Assert.Equal(40, StoredBoard.infos.Count);

        Cloud.SubmitMyRank();
        Settle();
        // The forty stored rows and the player's own: the entry is merged into the board as
        // stored, not as remembered.
        Assert.Equal(41, StoredBoard.infos.Count);
    }

    /// <summary>
    /// A wrong type or a single null row costs the whole board, and not even the player's own row
    /// is then in memory. In the last case the row is repaired and kept, which makes two with the
    /// player's.
    /// </summary>
    [Theory]
    [InlineData("""{"infos":"none"}""", 0)]
    [InlineData("""{"infos":[null]}""", 0)]
    [InlineData("""{"infos":[{"medal":9,"userName":"<b>Loud</b>","facebookId":null}]}""", 2)]
    public void A_hostile_board_is_dropped_or_cleaned(string stored, int rowsInMemory)
    {
        Remote.Change(QFirebaseDatabase.Leaderboard, _ => stored);

        JoinWith(medals: 5);

        Assert.Equal(rowsInMemory, Cloud.m_Leaderboard.infos.Count);
        Assert.DoesNotContain(Cloud.m_Leaderboard.infos, row => row.userName.Contains('<'));
    }

    /// <summary>
    /// Direction controls, zero-width characters, the line separator and tag characters are
    /// removed, and a name with nothing left becomes "Guess". Ordinary right-to-left letters stay,
    /// and combining marks keep the order in which they were typed, without being composed.
    /// </summary>
    [Theory]
    [InlineData("Ann\u202Egnp.exe", "Anngnp.exe")]
    [InlineData("\u2067Ad\u200Bmin\u2069", "Admin")]
    [InlineData("Ada\u200D\u2060\uFEFF\u00AD\u2028Lovelace", "AdaLovelace")]
    [InlineData("x\U000E0041\U000E0042", "x")]
    [InlineData("\u202E\u200E", "Guess")]
    [InlineData("Việt Nam", "Việt Nam")]
    [InlineData("Vie\u0323\u0302t", "Vie\u0323\u0302t")]
    [InlineData("علي ♥", "علي ♥")]
    public void A_name_is_shown_as_typed_but_never_with_what_turns_or_hides_the_text_around_it(
        string typed,
        string shown
    ) => Assert.Equal(shown, CloudRecords.CleanName(typed));

    [Fact]
    public void A_name_that_would_turn_the_text_is_cleaned_on_the_board_in_pvp_and_for_the_player_himself()
    {
        Remote.Change(
            QFirebaseDatabase.Leaderboard,
            _ => """{"infos":[{"medal":9,"userName":"Eve\u202Ednuor","facebookId":"eve","power":1}]}"""
        );
        // Names reach the screen by three routes, and each gets a hidden character here: a row of
        // the board, an opponent's record and the name typed at login.
        Store("eve", Profile("Eve\u2066\u200Bx", medals: 5));
        Launch(medals: 5);
        Settle();
        LogIn("\u202EAda");

        Cloud.GetWorthyOpponent(5, 10);
        Settle();

        Assert.Equal("Evednuor", Cloud.m_Leaderboard.infos.Single(row => row.facebookId == "eve").userName);
        Assert.Contains(Opponents, opponent => opponent.m_UserName == "Evex");
        Assert.Equal("Ada", Account.UserName);
    }

    [Fact]
    public void A_row_is_updated_in_its_place_and_ties_end_in_the_order_that_the_exchanges_leave()
    {
        var board = new LeaderboardData { infos = [new(1, "a", "a", 0), new(1, "b", "b", 0), new(2, "c", "c", 0)] };
        var first = board.infos[0];

        board.AddOrUpdate(new LeaderboardInfo(3, "C", "c", 7));
        board.Sort();

        // The update leaves a1, b1, C3. Exchanging the first row with the stronger third gives C3,
        // b1, a1, whereas a stable sort would put a before b.
        Assert.Equal(["C", "b", "a"], board.infos.Select(row => row.userName));
        Assert.Equal((3, 7, 3), (board.infos[0].medal, board.infos[0].power, board.infos.Count));
        // The row itself has moved; it was not replaced by a copy.
        Assert.Same(first, board.infos[2]);
    }

    [Fact]
    public void Records_keep_their_stored_form_and_a_missing_key_keeps_its_first_value()
    {
        // Compares names and order of the keys as text. A renamed key would raise no error when
        // older records are read: its value would silently be the initial one, as the next read
        // shows.
        Assert.Equal(
            """{"m_CharacterInfos":[],"m_PlayingLevel":0,"m_PlayingArea":1,"m_PlayingBoss":1,"m_VehicleLevel":1,"m_ChefLevel":1,"m_WinStreak":0,"m_Money":0,"m_Diamond":0,"m_PVPMedal":0,"m_SaveCount":0,"m_UserName":"Guess","m_FacebookId":"none","m_PVPSlotChoosing":[]}""",
            new ZP_UserData().ToJsonString()
        );
        var read = RecordJson.Read<ZP_UserData>("""{"m_CharacterInfos":[{"m_Rank":2,"m_Id":4}],"m_SaveCount":3}""");
        Assert.Equal(
            (1, "Guess", 0, 4, 2),
            (
                read.m_ChefLevel,
                read.m_UserName,
                read.m_PVPSlotChoosing.Count,
                read.m_CharacterInfos[0].m_Id,
                read.m_CharacterInfos[0].m_Rank
            )
        );
        Assert.Equal(
            """{"infos":[{"medal":5,"userName":"Ada","facebookId":"local-1","power":30}]}""",
            new LeaderboardData { infos = [new(5, "Ada", "local-1", 30)] }.ToJsonString()
        );
    }

    [Fact]
    public void A_board_too_long_to_read_in_a_frame_is_left_unread_and_is_replaced_by_the_next_entry()
    {
        var name = new string('x', 10_000);
        // A hundred names of 10,000 characters make about a million characters of text.
        var rows = Enumerable.Range(0, 100).Select(row => new LeaderboardInfo(1000 + row, name, $"rival-{row}", 1));
        Remote.Change(QFirebaseDatabase.Leaderboard, _ => new LeaderboardData { infos = [.. rows] }.ToJsonString());

        JoinWith(medals: 5);
        Assert.Empty(Cloud.m_Leaderboard.infos);

        // The unread board is not merged, so the new entry is written as a board of one row.
        Cloud.SubmitMyRank();
        Settle();
        Assert.Equal("Ada", Assert.Single(StoredBoard.infos).userName);
    }

    [Fact]
    public void Clients_that_open_and_change_a_new_file_at_once_lose_no_change()
    {
        var counter = DatabasePath.Root("counter");

        // Remote makes a new DocumentFile at each use, so twelve separate clients race to create
        // the file and to raise the number. If two of them read the same value, the sum would end
        // below 12.
        Parallel.For(0, 12, _ => Remote.Change(counter, stored => $"{int.Parse(stored ?? "0") + 1}"));

        Assert.Equal("12", Remote.Read(counter));
    }
}
