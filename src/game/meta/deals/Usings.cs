global using SixthSlice.Game.Meta.Deals;
