global using SixthSlice.Game.Services.Publisher;
global using SixthSlice.Game.Services.Publisher.Actions;
global using SixthSlice.Game.Services.Publisher.Containers;
global using SixthSlice.Game.Services.Publisher.Counters;
global using SixthSlice.Game.Services.Publisher.Experiments;
global using SixthSlice.Game.Services.Publisher.Records;
global using SixthSlice.Game.Services.Publisher.Updates;
global using SixthSlice.Game.Services.Publisher.Warehouse;
