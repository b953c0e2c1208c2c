global using SixthSlice.Game.Meta.Grants;
