global using SixthSlice.Game.Meta.PiggyBank;
