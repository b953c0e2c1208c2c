global using SixthSlice.Game.Meta.Chests;
