// The namespaces of the game, whose folders call one another.
global using Kolmvara.Core.Configuration;
global using Kolmvara.Core.Records;
global using Kolmvara.Services;
global using Kolmvara.Services.Ads;
global using Kolmvara.Services.Analytics;
global using Kolmvara.Services.Cloud;
global using Kolmvara.Services.Local;
global using Kolmvara.Services.Social;
