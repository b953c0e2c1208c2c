global using SixthSlice.Game.Meta.Wheel;
