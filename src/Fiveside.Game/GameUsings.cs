// The game's namespaces, shared with the workbench and the tests.
global using Fiveside.Game.Data.Config.Generation;
global using Fiveside.Game.Data.Config.Levels;
global using Fiveside.Game.Data.Config.Matches;
global using Fiveside.Game.Data.Config.Players;
global using Fiveside.Game.Data.Config.Scripts;
global using Fiveside.Game.Data.Config.Skills;
