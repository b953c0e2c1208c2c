global using SixthSlice.Game.Meta.Home;
