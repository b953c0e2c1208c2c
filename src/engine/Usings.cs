global using SixthSlice.Engine.Content;
global using SixthSlice.Engine.Modelling;
global using SixthSlice.Engine.Network;
global using SixthSlice.Engine.Platform;
global using SixthSlice.Engine.Sound;
global using SixthSlice.Engine.Storage;
global using System.Numerics;
