// The namespaces of the game, whose folders call one another.
global using CoreGameBase;
global using Kolmvara.Core.Assets;
global using Kolmvara.Core.Configuration;
global using Kolmvara.Core.Feedback;
global using Kolmvara.Core.Records;
global using Kolmvara.Core.Server;
global using Kolmvara.Core.Startup;
global using Kolmvara.Core.Texts;
global using Kolmvara.Core.Views;
global using Kolmvara.Menus.Home;
global using Kolmvara.Services;
global using Kolmvara.Services.Ads;
global using Kolmvara.Services.Analytics;
global using Kolmvara.Services.Cloud;
global using Kolmvara.Services.Local;
global using Kolmvara.Services.Social;
global using Kolmvara.Widgets;
