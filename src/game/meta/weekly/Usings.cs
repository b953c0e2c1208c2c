global using SixthSlice.Game.Meta.Weekly;
