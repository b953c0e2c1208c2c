global using SixthSlice.Drive;
global using SixthSlice.Drive.Playfields;
