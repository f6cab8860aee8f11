/*
 * Hands the studio's title and boot routine to the desktop host.
 */
using Kolmvara.Engine.Desktop;
using Kolmvara.Studio;

return DesktopApp.Run(StudioApp.Title, StudioApp.Boot);
