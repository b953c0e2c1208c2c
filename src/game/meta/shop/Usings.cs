global using SixthSlice.Game.Meta.Shop;
