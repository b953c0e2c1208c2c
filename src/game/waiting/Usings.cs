global using SixthSlice.Game.Waiting;
