global using SixthSlice.Game.Meta.Quests;
