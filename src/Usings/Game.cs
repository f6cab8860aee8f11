// The namespaces of the game, whose folders call one another.
global using Kolmvara.Battle.Systems;
global using Kolmvara.Battle.Systems.AI;
global using Kolmvara.Battle.Systems.Areas;
global using Kolmvara.Battle.Systems.Hits;
global using Kolmvara.Battle.Systems.Motion;
global using Kolmvara.Battle.Systems.Skills;
