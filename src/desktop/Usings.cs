global using SixthSlice.Desktop.Audio;
global using SixthSlice.Desktop.Protection;
global using SixthSlice.Desktop.Rendering;
global using SixthSlice.Desktop.Startup;
global using SixthSlice.Desktop.Windowing;
global using Blend = SixthSlice.Engine.Spatial.Blend;
global using Texture = SixthSlice.Engine.Graphics.Texture;
global using Xna = Microsoft.Xna.Framework;
