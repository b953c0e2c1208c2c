global using SixthSlice.Game.Online.Backend;
global using SixthSlice.Game.Online.Update;
