using Kolmvara.Desktop.Probe;
using Kolmvara.Engine.Desktop;

// With no argument: the scene that the window tests click on. With "bench": the drawing benchmark.
return args is ["bench"] ? DrawingBenchmark.Run() : DesktopApp.Run(ProbeScene.Title, ProbeLayout.Build);
