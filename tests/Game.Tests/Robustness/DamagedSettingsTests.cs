namespace Kolmvara.Tests.Robustness;

public sealed class DamagedSettingsTests
{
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
        using var game = TestGame.Start(
            wins: 1,
            arrange: () => Resources.ProvideText(file, Resources.Text(file)!.Replace(sound, broken))
        );
        // The one request that is sent without an address; it is the first use of the scrambler's key.
        ServerManager.CheckConnection(null);
        game.Run(1);

        Assert.Equal(SceneNames.Home, game.Scene);
        var fault = Assert.Single(game.Errors, error => error.Contains($"{file}.json"));
        Assert.Contains(field.Length == 0 ? "cannot be read" : $"bad {field} ", fault);
        Assert.Equal(("", "cloud.db"), (DevSetting.Instance.serverUrl, ServiceSetting.Instance.databasePath));
        Assert.Equal("game.kolmvara", ServiceSetting.Instance.packageId);
    }

    [Fact]
    public void A_settings_file_larger_than_any_real_one_is_not_read()
    {
        var (settings, faults) = SettingsFileOf(new string(' ', SettingsFile.LargestFile) + "{}");

        Assert.Equal("", settings.profile.name);
        Assert.Equal([new("", $"it is larger than {SettingsFile.LargestFile} bytes")], faults);
    }

    [Fact]
    public void Every_bad_field_is_named_and_the_good_ones_around_it_are_kept()
    {
        var (settings, faults) = SettingsFileOf(
            """{ "profile": { "name": "Beta", "serverUrl": 5, "enableLog": "yes", "showFPS": true } }"""
        );

        Assert.Equal(
            ("Beta", "", false, true),
            (settings.profile.name, settings.serverUrl, settings.enableLog, settings.showFPS)
        );
        Assert.Equal(["profile.serverUrl", "profile.enableLog"], faults.Select(fault => fault.Field));
    }

    private static (DevSetting, List<SettingsFile.Fault>) SettingsFileOf(string text)
    {
        using var game = TestGame.StartBare();
        Resources.ProvideText("DevSetting", text);
        return DevSetting.Check();
    }
}
