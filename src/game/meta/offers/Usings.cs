global using SixthSlice.Game.Meta.Offers;
