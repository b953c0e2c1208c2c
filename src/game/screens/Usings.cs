global using SixthSlice.Game.Screens.Buttons;
global using SixthSlice.Game.Screens.Decorations;
global using SixthSlice.Game.Screens.Dialogs;
global using SixthSlice.Game.Screens.Fitting;
global using SixthSlice.Game.Screens.Shell;
global using SixthSlice.Game.Screens.Tickets;
global using SixthSlice.Game.Screens.Transition;
global using SixthSlice.Game.Screens.Offers;
