global using SixthSlice.Game.MiniGame;
global using SixthSlice.Game.MiniGame.Input;
global using SixthSlice.Game.MiniGame.Level;
global using SixthSlice.Game.MiniGame.Pile;
global using SixthSlice.Game.MiniGame.Dialogs;
global using SixthSlice.Game.MiniGame.Hud;
global using SixthSlice.Game.MiniGame.Tray;
global using SixthSlice.Game.MiniGame.Tutorial;
