/*
 * Breaks the text of the advert, deployment, service and DevSetting files and checks that the
 * fault is named by file and field while the game goes on with the settings that are sound. The
 * first four tests alter or replace a file's text through Resources.ProvideText in an arrange
 * step, so the damage is in place when the game or the linter reads it. The advert rows serve both
 * a test that plays and one that lints, and Damaged builds the text for both. The last three hand
 * whole texts to SettingsFileOf, which returns the checker's faults directly instead of through
 * the log.
 */
using Kolmvara.Playtest.Lint;
using Kolmvara.Services.Ads;

namespace Kolmvara.Tests.Robustness;

public sealed class DamagedSettingsTests
{
    /// <summary>
    /// Rows make their broken text by swapping the 10 in this constant, so it must match the tier
    /// files character for character.
    /// </summary>
    private const string Interval = "\"adNetworkRefreshSecondsInterval\": 10";

    // The high and the normal tier name both networks, the middle one only the second.
    private const string FirstSdk = "\"isEnableSdk\": true";
    /// <summary>
    /// Replace changes each occurrence, so where a tier holds both networks the row expects the
    /// path of the first; Mid, which has only the second, expects ironsource_android.appId.
    /// </summary>
    private const string FirstApp = "\"appId\": \"local\"";
    private const string Chance = "\"offerChance\": 5";
    /// <summary>
    /// Stops just after the value's opening quote, so a row need not know the id: "campaignId":
    /// "abc" becomes "campaignId": {}, "x": "abc", which is still well-formed JSON but has an
    /// object where text belongs.
    /// </summary>
    private const string Campaign = "\"campaignId\": \"";

    /// <summary>
    /// Damage to an advert configuration, each on one tier: the text that is replaced (empty for the whole file, a
    /// number to cut it to that many characters), its replacement, and the field a fault is named by.
    /// </summary>
    public static TheoryData<string, string, string, string> AdvertDamage =>
        new()
        {
            { "Normal", "40", "", "" },
            { "High", "300", "", "" },
            { "Mid", "1", "", "" },
            { "Normal", "", "", "" },
            { "High", "", "[]", "" },
            { "Mid", "", "null", "" },
            { "Normal", "", "5", "" },
            { "High", Interval, Interval.Replace("10", "\"ten\""), "adNetworkRefreshSecondsInterval" },
            { "Mid", Interval, Interval.Replace("10", "null"), "adNetworkRefreshSecondsInterval" },
            { "Normal", Interval, Interval.Replace("10", "-10"), "adNetworkRefreshSecondsInterval" },
            { "High", Interval, Interval.Replace("10", "1.5"), "adNetworkRefreshSecondsInterval" },
            { "Mid", Interval, Interval.Replace("10", "99999999999"), "adNetworkRefreshSecondsInterval" },
            { "Normal", "\"admob_android\": {", "\"admob_android\": null, \"x\": {", "admob_android" },
            { "High", "\"admob_android\": {", "\"admob_android\": [], \"x\": {", "admob_android" },
            { "Mid", "\"ironsource_android\": {", "\"ironsource_android\": \"x\", \"x\": {", "ironsource_android" },
            { "Normal", FirstSdk, "\"isEnableSdk\": \"yes\"", "admob_android.isEnableSdk" },
            { "High", FirstApp, "\"appId\": 5", "admob_android.appId" },
            { "Mid", FirstApp, "\"appId\": null", "ironsource_android.appId" },
            { "Normal", Chance, "\"offerChance\": \"five\"", "admob_android.interstitalAd.offerChance" },
            { "High", Chance, "\"offerChance\": -5", "admob_android.interstitalAd.offerChance" },
            { "Mid", Campaign, "\"campaignId\": {}, \"x\": \"", "ironsource_android.interstitalAd.campaignId" },
        };

    [Theory]
    [MemberData(nameof(AdvertDamage))]
    public void A_damaged_advert_configuration_is_logged_and_videos_are_still_offered(
        string tier,
        string sound,
        string broken,
        string field
    )
    {
        var file = "AdNetworkConfig" + tier;
        using var game = TestGame.Start(
            wins: 1,
            arrange: () => Resources.ProvideText(file, Damaged(file, sound, broken))
        );
        game.Run(1);
        List<bool> rewards = [];

        Assert.Equal(SceneNames.Home, game.Scene);
        // The space after the field keeps a parent from matching its child: "bad admob_android "
        // is not found in a line about admob_android.appId.
        var named = field.Length == 0 ? "cannot be read" : $"bad {field} ";
        Assert.Contains(game.Errors, error => error.Contains($"{file}.json") && error.Contains(named));
        AdsController.ShowRewardedVideo(rewards.Add, "spin");
        // Runs one second past the overlay's length, so the reward is looked for only after the
        // video has ended. The list would also show a callback made twice.
        game.Run(AdOverlay.Seconds + 1);
        Assert.Equal([true], rewards);
    }

    [Theory]
    [MemberData(nameof(AdvertDamage))]
    public void Lint_names_each_fault_of_an_advert_configuration(string tier, string sound, string broken, string field)
    {
        var file = "AdNetworkConfig" + tier;

        var report = LintReport.Run(() => Resources.ProvideText(file, Damaged(file, sound, broken)));

        // The linter gives the file without .json and an empty field for a fault of the whole
        // file, so the pair is compared exactly, not searched for as in the log.
        Assert.Contains((file, field), report.Problems.Select(problem => (problem.File, problem.Field)));
    }

    /// <summary>
    /// Both rows keep the JSON type right and spoil only the value: a negative version code, and a
    /// key with *, which is not in the Base64 alphabet. The linter and the running game must name
    /// the same field.
    /// </summary>
    [Theory]
    [InlineData("\"versionCode\": 1", "\"versionCode\": -999999", "versionCode")]
    [InlineData("\"scramblerKey\": \"+", "\"scramblerKey\": \"*", "scramblerKey")]
    public void Lint_and_the_start_name_a_fault_in_the_deployment(string sound, string broken, string field)
    {
        // Inside this method the constant hides System.IO.File.
        const string File = "DeploymentSetting";
        void Arrange() => Resources.ProvideText(File, Resources.Text(File)!.Replace(sound, broken));

        var report = LintReport.Run(Arrange);
        using var game = TestGame.Start(wins: 1, arrange: Arrange);

        Assert.Contains((File, field), report.Problems.Select(problem => (problem.File, problem.Field)));
        Assert.Contains(game.Errors, error => error.Contains($"{File}.json has a bad {field} "));
    }

    /// <summary>
    /// Returns an advert file's text with one piece broken. A number cuts, so "40" keeps the first
    /// 40 characters; an empty text is no number and falls through to replacing the whole file;
    /// other text is replaced where it stands.
    /// </summary>
    private static string Damaged(string file, string sound, string broken)
    {
        var text = Resources.Text(file)!;
        if (int.TryParse(sound, out var length))
            return text[..length];
        // Without this check, a text no longer found in the file would be replaced nowhere and the
        // test would run on undamaged settings.
        Assert.True(sound.Length == 0 || text.Contains(sound), $"{file} holds no {sound}");
        return sound.Length == 0 ? broken : text.Replace(sound, broken);
    }

    [Theory]
    [InlineData("DevSetting", "\"serverUrl\": \"\"", "\"serverUrl\": 5", "profile.serverUrl")]
    [InlineData("DevSetting", "\"serverUrl\": \"\"", "\"serverUrl\": \"file:///etc\"", "profile.serverUrl")]
    [InlineData("DevSetting", "{", "[", "")]
    [InlineData("DeploymentSetting", "\"scramblerKey\": \"+", "\"scramblerKey\": \"*not Base64*", "scramblerKey")]
    [InlineData("DeploymentSetting", "\"versionCode\": 1", "\"versionCode\": \"one\"", "versionCode")]
    [InlineData("ServiceSetting", "\"databasePath\": \"cloud.db\"", "\"databasePath\": \"\"", "databasePath")]
    [InlineData("ServiceSetting", "\"privacyUrl\": \"\"", "\"privacyUrl\": \"javascript:1\"", "privacyUrl")]
    public void A_damaged_settings_file_is_logged_by_path_and_field_and_the_game_starts_on_the_rest(
        string file,
        string sound,
        string broken,
        string field
    )
    {
        // The row that turns { into [ changes each opening brace, which leaves no readable JSON,
        // hence its empty field and the message for the whole file.
        using var game = TestGame.Start(
            wins: 1,
            arrange: () => Resources.ProvideText(file, Resources.Text(file)!.Replace(sound, broken))
        );
        // The one request that is sent without an address; it is the first use of the scrambler's key.
        ServerManager.CheckConnection(null);
        game.Run(1);

        Assert.Equal(SceneNames.Home, game.Scene);
        // Exactly one line may name the file, so a fault logged again at a later read fails here.
        var fault = Assert.Single(game.Errors, error => error.Contains($"{file}.json"));
        Assert.Contains(field.Length == 0 ? "cannot be read" : $"bad {field} ", fault);
        // These values are expected in each row, damaged or not: a databasePath that is refused
        // must still come back as cloud.db.
        Assert.Equal(("", "cloud.db"), (DevSetting.Instance.serverUrl, ServiceSetting.Instance.databasePath));
        Assert.Equal("game.kolmvara", ServiceSetting.Instance.packageId);
    }

    [Fact]
    public void A_settings_file_larger_than_any_real_one_is_not_read()
    {
        // Two bytes over the limit. JSON allows leading spaces, so size is the only ground for
        // refusing this text.
        var (settings, faults) = SettingsFileOf(new string(' ', SettingsFile.LargestFile) + "{}");

        Assert.Equal("", settings.profile.name);
        Assert.Equal([new("", $"it is larger than {SettingsFile.LargestFile} bytes")], faults);
    }

    [Fact]
    public void Every_bad_field_is_named_and_the_good_ones_around_it_are_kept()
    {
        // The bad members stand between two good ones, so showFPS is kept only if reading goes on
        // after a fault.
        var (settings, faults) = SettingsFileOf(
            """{ "profile": { "name": "Beta", "serverUrl": 5, "enableLog": "yes", "showFPS": true } }"""
        );

        Assert.Equal(
            ("Beta", "", false, true),
            (settings.profile.name, settings.serverUrl, settings.enableLog, settings.showFPS)
        );
        // Compared as a sequence, so the faults must also come in the order of the members in the
        // text.
        Assert.Equal(["profile.serverUrl", "profile.enableLog"], faults.Select(fault => fault.Field));
    }

    // Hand edits that the member reader must not trip over: of a member written twice the last counts, as with the
    // record reader, and half of a character is a fault of its member alone.
    [Theory]
    [InlineData("""{ "profile": { "name": "Beta", "name": "Gamma", "showFPS": true } }""", "Gamma", "")]
    [InlineData("""{ "profile": { "name": 5 }, "profile": { "name": "Gamma", "showFPS": true } }""", "Gamma", "")]
    [InlineData("""{ "profile": { "name": "\uD800", "showFPS": true } }""", "", "profile.name")]
    public void A_member_written_twice_or_half_a_character_costs_no_other_member(string text, string name, string fault)
    {
        var (settings, faults) = SettingsFileOf(text);

        Assert.Equal((name, true), (settings.profile.name, settings.showFPS));
        // The second row expects no fault although its first profile has a number for a name,
        // since the later profile takes its place.
        Assert.Equal(fault.Length == 0 ? [] : [fault], faults.Select(each => each.Field));
    }

    /// <summary>
    /// Starts a bare game, provides the text as DevSetting and returns what the check makes of it.
    /// The game is disposed on return, so the callers look only at the settings and faults handed
    /// back.
    /// </summary>
    private static (DevSetting, List<SettingsFile.Fault>) SettingsFileOf(string text)
    {
        using var game = TestGame.StartBare();
        Resources.ProvideText("DevSetting", text);
        return DevSetting.Check();
    }
}
