using Kolmvara.Desktop.Probe;
using Kolmvara.Engine.Desktop;

// With no argument: the scene that the window tests click on.
return args switch
{
    ["bench"] => DrawingBenchmark.Run(),
    ["strips"] => StripUpload.Run(),
    ["save", var folder] => EndlessSaver.Run(folder),
    ["kills", var count, .. var seed] => Kills(int.Parse(count), seed is [var s] ? int.Parse(s) : 1),
    // A game whose start finds a file that it cannot do without damaged, once its window is open.
    ["damaged", var file] => DesktopApp.Run(
        ProbeScene.Title,
        () => throw new DamagedInstallException(Resources.DataFile(file), "cut short")
    ),
    // A game whose start is held, with only the splash on the screen, until the file is made.
    ["held", var file] => DesktopApp.Run(
        ProbeScene.Title,
        () =>
        {
            Console.WriteLine("held");
            SpinWait.SpinUntil(() => File.Exists(file));
            ProbeLayout.Build();
        }
    ),
    _ => DesktopApp.Run(ProbeScene.Title, ProbeLayout.Build),
};

// Kills savers again and again, and prints each fault and then a count of kills and faults.
static int Kills(int count, int seed)
{
    var faults = EndlessSaver.KillRepeatedly(count, seed, Console.Out);
    faults.ForEach(Console.WriteLine);
    Console.WriteLine($"{{\"kills\":{count},\"faults\":{faults.Count}}}");
    return faults.Count == 0 ? 0 : 1;
}
