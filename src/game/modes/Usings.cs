global using SixthSlice.Game.Modes.Board;
global using SixthSlice.Game.Modes.Bonus;
global using SixthSlice.Game.Modes.Halloween;
global using SixthSlice.Game.Modes.Obstacles;
global using SixthSlice.Game.Modes.Results;
global using SixthSlice.Game.Modes.Levels;
global using SixthSlice.Game.Modes.Tables;
