global using SixthSlice.Game.Art.Audio;
global using SixthSlice.Game.Art.Bursts;
global using SixthSlice.Game.Art.Cakes;
global using SixthSlice.Game.Art.Painting;
global using SixthSlice.Game.Art.Tableware;
global using SixthSlice.Game.Art.Widgets;
global using SixthSlice.Game.Art;
global using SixthSlice.Game.Art.Props;
