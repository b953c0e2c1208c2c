global using SixthSlice.Engine.Modelling;
global using System.Numerics;
