using Kolmvara.Core.Startup;
using Kolmvara.Engine.Desktop;

return DesktopApp.Run("Kolmvara", KolmvaraGame.Boot);
