// The namespaces of the game, whose folders call one another.
global using Kolmvara.Core.Configuration;
global using Kolmvara.Core.Records;
global using Kolmvara.Services.Cloud;
