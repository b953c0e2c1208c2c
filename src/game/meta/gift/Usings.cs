global using SixthSlice.Game.Meta.Gift;
