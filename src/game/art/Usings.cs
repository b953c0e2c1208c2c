global using SixthSlice.Game.Art;
global using SixthSlice.Game.Art.Painting;
