global using SixthSlice.Game.Board;
global using SixthSlice.Game.Board.Input;
global using SixthSlice.Game.Board.Merge;
global using SixthSlice.Game.Board.Plates;
global using SixthSlice.Game.Board.Scene;
global using SixthSlice.Game.Board.Tools;
global using SixthSlice.Game.Board.Tutorial;
global using SixthSlice.Game.Board.Widgets;
