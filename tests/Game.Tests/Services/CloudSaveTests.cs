/*
 * Checks how CloudInfo reconciles the save on the device with the player's record in the shared
 * database. A test launches a player, puts a rival record in place with Store and calls Settle, in
 * that order, because the first synchronisation happens while settling. The gold tells the copies
 * apart: HomeGold belongs to the local save and 5000 to a record made by Profile. Later tests move
 * a record between the device's id and an account's id by logging in and out, and switch the
 * database to failing or stalled in between.
 */
namespace Kolmvara.Tests.Services;

public sealed class CloudSaveTests : CloudTest
{
    [Fact]
    public void A_deleted_save_is_restored_from_the_cloud_record()
    {
        Launch(medals: 4);
        Settle();

        // The files are deleted within the restart, after which the new run finds no save. The
        // pattern also takes files whose names merely begin with the save's name.
        Game.Restart(() =>
            Array.ForEach(Directory.GetFiles(Game.Host.DataFolder, Preferences.FileName + "*"), File.Delete)
        );
        // Proves that the save is really gone before the cloud record has been read, so the values
        // below can come only from the database.
        Assert.Equal(0, Game.Wins);
        Settle();

        Assert.Equal(
            (HomeGold, 6, 4, 5),
            (Game.Gold, Game.Wins, Medals, Game.Save.UnitsGroup.GetUnitsUnlocked().Count)
        );
    }

    /// <summary>
    /// With 5 against 7 the cloud copy is taken over as it is. With 5 against 5 neither side is
    /// copied, so the two amounts of gold stay different. With 8 against 5 the local save is
    /// uploaded, and the upload itself raises the count to 9.
    /// </summary>
    [Theory]
    [InlineData(5, 7, 5000, 7, 5000)]
    [InlineData(5, 5, HomeGold, 5, 5000)]
    [InlineData(8, 5, HomeGold, 9, HomeGold)]
    public void The_copy_with_the_higher_save_count_wins(int local, int cloud, int gold, int count, int cloudGold)
    {
        Launch(saveCount: local);
        Store(Device.Id, Profile("Remote", saveCount: cloud));

        Settle();

        Assert.Equal((gold, count), (Game.Gold, Account.SaveCount));
        Assert.Equal((cloudGold, count), (Stored(Device.Id)!.m_Money, Stored(Device.Id)!.m_SaveCount));
    }

    [Fact]
    public void A_player_without_a_team_uploads_nothing()
    {
        Launch();
        // Without unlocked units there is no team. The explicit save below is refused too, and the
        // count of 0 shows that a refused upload is not counted.
        Game.Save.UnitsGroup.ResetLockUnitAll();
        Settle();

        Cloud.SaveUserDataToCloud();
        Settle();

        Assert.Equal((null, 0), (StoredText(Device.Id), Account.SaveCount));
    }

    [Theory]
    [InlineData(true, 7, 5000)]
    [InlineData(false, 7, 5000)]
    [InlineData(true, 5, HomeGold)]
    [InlineData(false, 5, HomeGold)]
    public void While_reads_fail_or_hang_no_upload_overwrites_a_record_that_may_be_newer(
        bool failing,
        int cloudCount,
        int goldInTheEnd
    )
    {
        Launch(saveCount: 5);
        Store(Device.Id, Profile("Remote", saveCount: cloudCount));
        (Database.Failing, Database.Stalled) = (failing, !failing);
        Settle();
        Database.Failing = false;
        // Nothing has moved yet: the record keeps its 5000 and the save its count of 5.
        Assert.Equal((5000, 5), (Stored(Device.Id)!.m_Money, Account.SaveCount));

        // In the stalled case the first read is still unanswered during these saves. They must
        // wait for it, or an upload could overwrite a record with the higher count of 7.
        for (var battle = 0; battle < 3; battle++)
            Cloud.SaveUserDataToCloud();
        Database.Stalled = false;
        Settle();

        // A cloud count of 7 beats 5, so its gold ends up on both sides. On a tie the local save
        // is free to go up.
        Assert.Equal((goldInTheEnd, goldInTheEnd), (Game.Gold, Stored(Device.Id)!.m_Money));
    }

    [Theory]
    [InlineData("\"m_Id\":5", "\"m_Id\":999", true)]
    [InlineData("\"m_VehicleLevel\":1", "\"m_VehicleLevel\":-4", true)]
    [InlineData("[1,2,3,4,5]", "[1]", true)]
    [InlineData("\"m_Money\":5000", "\"m_Money\":\"lots\"", false)]
    public void A_hostile_record_never_replaces_the_save_and_only_rubbish_is_itself_replaced(
        string good,
        string bad,
        bool isKept
    )
    {
        Launch();
        // The replacement works on the serialized text, so the good part must match the
        // serializer's output exactly. The count of 50 would make the record win if it were
        // accepted.
        var hostile = Profile("Remote", saveCount: 50).ToJsonString().Replace(good, bad);
        Store(Device.Id, hostile);

        Settle();
        Cloud.SaveUserDataToCloud();
        Settle();

        // The first three records can be parsed but hold impossible values, and stay stored as
        // they are. The last has text where a number belongs, cannot be read at all, and is
        // replaced by the next save.
        Assert.Equal((HomeGold, isKept), (Game.Gold, StoredText(Device.Id) == hostile));
        Assert.Contains(
            Game.Host.Logged,
            entry => entry is { Kind: LogKind.Warning, Text: var text } && text.StartsWith("The cloud record")
        );
    }

    [Fact]
    public void A_shared_path_that_names_a_file_that_is_no_database_leaves_it_whole_and_plays_on_the_own_database()
    {
        var rubbish = string.Concat(Enumerable.Repeat("not a database ", 100));
        File.WriteAllText(DatabaseFile, rubbish);
        Launch(medals: 3);
        Settle();

        Cloud.SaveUserDataToCloud();
        Cloud.GetWorthyOpponent(3, 10);
        Settle();

        Assert.Equal((HomeGold, 0), (Game.Gold, Screens.InternetNotices));
        Assert.Equal(rubbish, File.ReadAllText(DatabaseFile));
        // The folder holds the one file it had before, so the attempt to open it has left no
        // companion files behind.
        Assert.Equal([DatabaseFile], Directory.GetFiles(Path.GetDirectoryName(DatabaseFile)!));
        // The game has fallen back to a database in its own data folder, which is opened here as a
        // second client would open it.
        var own = new DocumentFile(Path.Combine(Game.Host.DataFolder, "cloud.db"), [], durable: false);
        Assert.Equal(3, CloudRecords.ReadProfile(own.Read(QFirebaseDatabase.Profiles.Child(Device.Id)))!.m_PVPMedal);
        Assert.NotEmpty(Opponents);
        Assert.Contains(
            Game.Host.Logged,
            entry => entry.Text.Contains(DatabaseFile) && entry.Text.Contains("not a database")
        );
    }

    [Fact]
    public void A_first_login_moves_the_record_to_the_account_which_survives_a_restart()
    {
        Launch();
        Settle();

        LogIn("Ada");
        var id = Account.FacebookId;
        Assert.Equal((true, false), (Screens.ShowsLogout, Screens.IsLoading));
        // The null under the device's id shows that the record was moved and not copied.
        Assert.Equal((null, "Ada", id), (StoredText(Device.Id), Stored(id)!.m_UserName, Stored(id)!.m_FacebookId));

        Game.Restart();
        Settle();
        Assert.Equal((true, id), (Cloud.IsFacebookLogedIn(), Cloud.GetUniqueID()));

        // Called while logged in, the same method logs out: the device's id identifies the player
        // again and the name goes back to "Guess".
        Cloud.LoginFacebook();
        Assert.Equal((false, Device.Id, "Guess"), (Cloud.IsFacebookLogedIn(), Cloud.GetUniqueID(), Account.UserName));
    }

    [Fact]
    public void Empty_answers_change_nothing_and_a_profile_without_a_name_is_a_guests()
    {
        Launch();
        Settle();
        LogIn("Ada");
        // Taken after the login, so that a save or a download set off by one of the answers below
        // would change them.
        var (count, gold) = (Account.SaveCount, Stored(Account.FacebookId)!.m_Money);

        Cloud.SyncData("");
        Cloud.SyncDataAfterLogin("");
        Cloud.GetInfoCallback(new SocialResult("""{"id":"7"}"""));
        Settle();

        Assert.Equal((count, gold, null), (Account.SaveCount, Stored(Account.FacebookId)!.m_Money, Screens.Offered));
        Assert.Equal("Guess", Account.UserName);
    }

    [Fact]
    public void A_cancelled_login_takes_the_loading_panel_away_again()
    {
        Launch();
        Settle();
        Cloud.LoginFacebook();
        Assert.True(Screens.IsLoading);

        Game.Tap("CancelLogin").Step(2);

        Assert.Equal((false, Device.Id), (Screens.IsLoading, Cloud.GetUniqueID()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_login_that_finds_a_record_lets_the_player_choose(bool takeCloud)
    {
        var id = LogOutOfAnAccountThatIsAhead();

        LogIn("Ada");
        // The login alone changes nothing. The record with the higher count is merely offered, and
        // the local gold stays until the player chooses.
        Assert.Equal((HomeGold, 5000), (Game.Gold, Screens.Offered!.m_Money));
        // Taking the cloud copy goes on to the home scene, which therefore has to be registered
        // first.
        SceneDirector.Register(SceneNames.Home, () => { });
        if (takeCloud)
            Cloud.OnChooServer(Screens.Offered);
        else
            Cloud.OnChooseCurrent();
        Settle();

        var gold = takeCloud ? 5000 : HomeGold;
        Assert.Equal((gold, gold), (Game.Gold, Stored(id)!.m_Money));
        // Taking the cloud copy leaves the device's own record in the database and loads the home
        // scene. Keeping the current save moves it to the account, so the device's record
        // disappears and the scene stays.
        Assert.Equal((takeCloud, takeCloud), (StoredText(Device.Id) != null, Game.Scene == SceneNames.Home));
    }

    [Fact]
    public void A_login_whose_read_fails_is_undone_and_touches_neither_record()
    {
        var id = LogOutOfAnAccountThatIsAhead();
        Cloud.LoginFacebook();
        // Set between opening the login and confirming it, so that it is the read of the account's
        // record that fails.
        Database.Failing = true;
        Game.Tap("ConfirmLogin").RunUntil(() => !Screens.IsLoading);
        Database.Failing = false;

        // The login has been undone, so this save must go to the device's record and leave the
        // account's 5000 alone.
        Cloud.SaveUserDataToCloud();
        Settle();

        Assert.Equal((5000, HomeGold, false), (Stored(id)!.m_Money, Stored(Device.Id)!.m_Money, Screens.ShowsLogout));
    }

    /// <summary>
    /// Leaves a logged-out player with two records and returns the account's id. The first login
    /// creates the account, whose record is then replaced by one with a count of 40. The save after
    /// the logout is needed because the login had moved the device's record away.
    /// </summary>
    private string LogOutOfAnAccountThatIsAhead()
    {
        Launch();
        Settle();
        LogIn("Ada");
        var ahead = Profile("Ada", saveCount: 40);
        ahead.m_FacebookId = Account.FacebookId;
        Store(ahead.m_FacebookId, ahead);
        Cloud.LogoutFacebook();
        Cloud.SaveUserDataToCloud();
        Settle();
        return ahead.m_FacebookId;
    }
}
