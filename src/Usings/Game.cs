// The namespaces of the game, whose folders call one another.
global using Kolmvara.Battle.Systems;
global using Kolmvara.Battle.Systems.AI;
global using Kolmvara.Battle.Systems.Areas;
global using Kolmvara.Battle.Systems.Hits;
global using Kolmvara.Battle.Systems.Motion;
global using Kolmvara.Battle.Systems.Skills;
global using Kolmvara.Battle.Units;
global using Kolmvara.Battle.Units.Actions;
global using Kolmvara.Battle.Units.Combat;
global using Kolmvara.Battle.Units.Motion;
global using Kolmvara.Battle.Units.State;
global using Kolmvara.Battle.Units.Stats;
global using Kolmvara.Battle.Scene;
global using Kolmvara.Battle.Scene.Hud;
global using Kolmvara.Battle.Scene.Stage;
global using Kolmvara.Battle.Scene.Touch;
global using Kolmvara.Battle.Scene.World;
