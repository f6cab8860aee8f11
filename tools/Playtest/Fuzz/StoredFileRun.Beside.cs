using Kolmvara.Services.Cloud;
using Kolmvara.Services.Local;

namespace Kolmvara.Playtest.Fuzz;

// The stored files beside the save: the cloud database, the account and the device id, the last two with their copies.
public sealed partial class StoredFileRun
{
    private const string CloudFile = "cloud.db";
    private const string AccountFile = "account.json";
    private const string DeviceFile = "device-id";
    private const string Copy = StoredText.BackupSuffix;
    private const string PlayerName = "Fenna";

    /// <summary>Each file the run damages, and whether its copy is damaged too.</summary>
    private static readonly (string File, bool WithCopy)[] Files =
    [
        (Preferences.FileName, false),
        (CloudFile, false),
        (AccountFile, false),
        (AccountFile, true),
        (DeviceFile, false),
        (DeviceFile, true),
    ];

    /// <summary>Every file with every kind of damage that means something for it, in the order the rounds take them.</summary>
    public static readonly (string File, bool WithCopy, string Kind)[] Plan =
    [
        .. FileDamage.Kinds.SelectMany(kind =>
            Files
                // The database keeps no check of a document's text, which is the hosted database's to keep.
                .Where(file => !(file.File == CloudFile && kind == "flip in the saved text"))
                .Select(file => (file.File, file.WithCopy, kind))
        ),
    ];

    /// <summary>The player logs in, so that the account is stored and the cloud holds their record under its id.</summary>
    private static void LogIn(TestGame game)
    {
        CloudInfo.Instance.LoginFacebook();
        game.Run(0.2).Fill("AccountName", PlayerName).Tap("ConfirmLogin").Run(1);
        if (!CloudInfo.Instance.IsFacebookLogedIn())
            throw new InvalidOperationException("the player could not log in");
        game.Save.Save(true);
    }

    /// <summary>
    /// Some progress, a good start, then a start with one file beside the save damaged. That start must hold the save
    /// and its last good copy as they were, log no exception, keep a file it finds bad aside and log its path, keep the
    /// account and the device id wherever a good copy or the saved game still names them, and give back the practice
    /// teams and the player's record from the cloud database.
    /// </summary>
    private string BesideRound(TestGame game, string file, bool withCopy, string kind)
    {
        var (good, lastGood) = GoodStart(game);
        var (account, device) = (OnlineServices.Social.UserId, Device.Id);
        var path = Path.Combine(game.Host.DataFolder, file);
        var asideBefore = KeptAside(path).Length;
        var logged = game.Host.Logged.Count;
        var where = "";
        var what = $"{file}{(withCopy ? " and its copy" : "")}, {kind}";

        game.Restart(() =>
        {
            where = FileDamage.Apply(path, kind, random);
            if (withCopy)
                where += "; copy " + FileDamage.Apply(path + Copy, kind, random);
        });
        game.Run(1);
        // The id is read when it is first asked for, which the game may not have done yet.
        var deviceNow = Device.Id;
        var noticed = KeptAside(path).Length - asideBefore;
        var entries = game.Host.Logged.Skip(logged).ToList();

        string Fault(string fault) => $"{what}, {where}: {fault}";
        NoException(game, logged, $"{what}, {where}");
        if (Progress(game) != good)
            throw new InvalidOperationException(Fault($"the save holds {Progress(game)}, not {good}"));
        if (LastGoodText(game) != lastGood)
            throw new InvalidOperationException(Fault("the last good copy of the save changed"));
        if (noticed > 0 && !entries.Any(entry => entry.Text.StartsWith(path + " is damaged")))
            throw new InvalidOperationException(Fault("a file was kept aside without its path in the log"));
        if (game.Scene != SceneNames.Home)
            throw new InvalidOperationException(Fault($"the game went to {game.Scene}, not home"));
        if (OnlineServices.Social.UserId != account)
            throw new InvalidOperationException(
                Fault($"the account is '{OnlineServices.Social.UserId}', not {account}")
            );
        // With the id and its copy both damaged nothing names the device for sure, and whichever id is used must be
        // the one that is kept.
        var isDeviceLost = file == DeviceFile && withCopy;
        if (deviceNow != device && !isDeviceLost)
            throw new InvalidOperationException(Fault($"the device id is {deviceNow}, not {device}"));
        var deviceFile = Path.Combine(game.Host.DataFolder, DeviceFile);
        if ((KeptId(deviceFile), KeptId(deviceFile + Copy)) != (deviceNow, deviceNow))
            throw new InvalidOperationException(Fault($"the device id {deviceNow} is not the one kept"));
        CloudRecords(game, account, Fault);

        if (noticed > 0)
            Restored++;
        else if (deviceNow == device)
            Harmless++;
        if (deviceNow != device)
            NewDeviceIds++;
        Count(file, noticed > 0);
        var outcome =
            noticed > 0 ? "kept aside and replaced"
            : deviceNow == device ? "not noticed, and all is whole"
            : "not noticed: both held another id, which is kept";
        return $"{what}, {where}: {outcome}{(noticed > 0 && deviceNow != device ? ", with another device id" : "")}";
    }

    /// <summary>Every practice team that a new database is seeded with must be read back, and the player's own record.</summary>
    private static void CloudRecords(TestGame game, string account, Func<string, string> fault)
    {
        string[] practice = [.. PracticeIds, account];
        Dictionary<string, DatabaseAnswer> answers = [];
        foreach (var id in practice)
            OnlineServices.Database.Get(QFirebaseDatabase.Profiles.Child(id), reply => answers[id] = reply);
        game.RunUntil(() => answers.Count == practice.Length, seconds: 5);
        if (answers.Values.FirstOrDefault(answer => answer.Failed) is { Error: { } error })
            throw new InvalidOperationException(fault($"the cloud database failed: {error}"));
        var missing = practice.Where(id => answers[id].Json == null).ToList();
        if (missing.Count > 0)
            throw new InvalidOperationException(fault($"the records {string.Join(", ", missing)} are gone"));
    }

    private static string[] PracticeIds =>
        [
            .. PracticeSeed
                .Load()
                .Select(document => document.Path)
                .Where(path => path.Parent == QFirebaseDatabase.Profiles.ToString())
                .Select(path => path.Key),
        ];

    /// <summary>The id a file holds, in the form the game uses it; a bit that only changed a letter's case changes nothing.</summary>
    private static string? KeptId(string path) =>
        Guid.TryParse(File.ReadAllText(path), out var id) ? id.ToString("N") : null;

    private static string[] KeptAside(string path) =>
        Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged-*");
}
