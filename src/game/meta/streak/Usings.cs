global using SixthSlice.Game.Meta.Streak;
