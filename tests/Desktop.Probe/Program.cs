using Kolmvara.Desktop.Probe;
using Kolmvara.Engine.Desktop;

// With no argument: the scene that the window tests click on.
return args switch
{
    ["bench"] => DrawingBenchmark.Run(),
    ["save", var folder] => EndlessSaver.Run(folder),
    _ => DesktopApp.Run(ProbeScene.Title, ProbeLayout.Build),
};
