/*
 * Fetches the addresses in arrHttp one at a time and keeps each text that arrives in memory.
 * OnStart sets the load flag and starts DownloadAll, which runs a ShowProgress routine beside each
 * request to drive the count label. The component outlives the scene change that ends the run, so
 * its texts stay reachable through Instance.
 */
using System.Collections;
using System.Globalization;

namespace Kolmvara.Core.Server;

/// <summary>A developer's test scene: downloads a set of test files one after another, then opens the battle.</summary>
public sealed class LoadDataFromDB : Component
{
    // Positions in arrHttp
    public const int INFO_U19 = 0;
    public const int INFO_U20 = 1;
    public const int INFO_U21 = 2;
    public const int INFO_U22 = 3;
    public const int INFO_U25 = 4;
    public const int INFO_U26 = 5;
    public const int INFO_U27 = 6;
    public const int INFO_U28 = 7;
    public const int DATA_MAP_116 = 8;
    public const int DATA_MAP_117 = 9;
    public const int ALL_DATA_SAVE_UNIT_ALLY_116 = 10;
    public const int ALL_DATA_SAVE_UNIT_ALLY_117 = 11;
    public const int SKILL_U20 = 12;
    public const int SKILL_U21 = 13;
    public const int SKILL_U22 = 14;
    public const int SKILL_U26 = 15;
    public const int SKILL_U27 = 16;
    public const int SKILL_U28 = 17;

    private const float ProgressSeconds = 0.1f;

    public required Label txtTitle;
    public required Label txtCount;
    public required string[] arrHttp;

    /// <summary>The texts that arrived, in order.</summary>
    public readonly List<string> listStringData = [];

    public static LoadDataFromDB? Instance => Singleton<LoadDataFromDB>.Current;

    public void LoadDataHttp()
    {
        Config.isLoadHttp = 1;
        StartRoutine(DownloadAll());
    }

    protected override void OnWake()
    {
        // The newest loader wins: the earlier one must go before Set, because afterwards Instance
        // would be this component.
        Instance?.Object.Destroy();
        Singleton<LoadDataFromDB>.Set(this);
        Object.KeepAcrossScenes();
    }

    protected override void OnStart() => LoadDataHttp();

    private IEnumerator DownloadAll()
    {
        Debug.Log("start load data");
        foreach (var (index, address) in arrHttp.Index())
        {
            txtTitle.Text = index.ToString(CultureInfo.InvariantCulture);
            var download = Http.Get(address);
            // Started before the yield below, which holds this routine until the request ends.
            StartRoutine(ShowProgress(download));
            yield return download;
            // A failure is logged and skipped, so later texts move down: if only position 3 fails,
            // the text of position 4 is stored at 3.
            if (download.Error is { } error)
                Debug.Log("ERROR: " + error);
            else
                listStringData.Add(download.Text);
        }
        Debug.Log("Load done");
        SceneDirector.Load(SceneNames.GamePlay);
    }

    private IEnumerator ShowProgress(HttpCall download)
    {
        // Progress of 0.5 shows as 50%. Nothing is written once the download is done, so the last
        // figure can stay below 100%.
        while (!download.IsDone)
        {
            txtCount.Text = (download.Progress * 100).ToString(CultureInfo.InvariantCulture) + "%";
            yield return Wait.Seconds(ProgressSeconds);
        }
    }
}
