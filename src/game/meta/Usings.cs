global using SixthSlice.Game.Meta.Decor;
