global using SixthSlice.Game.Meta.Bakery;
global using SixthSlice.Game.Meta.Decor;
