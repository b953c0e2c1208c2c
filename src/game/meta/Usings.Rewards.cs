global using SixthSlice.Game.Meta.Chests;
global using SixthSlice.Game.Meta.Quests;
global using SixthSlice.Game.Meta.Wheel;
