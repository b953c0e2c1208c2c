global using SixthSlice.Game.Online.Backend;
global using SixthSlice.Game.Online.Update;
global using SixthSlice.Game.Online.Leaderboard;
global using SixthSlice.Game.Online.Social;
global using SixthSlice.Game.Online.Profile;
global using SixthSlice.Game.Online.Mailbox;
