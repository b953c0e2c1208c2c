global using SixthSlice.StandIns.Ads;
global using SixthSlice.StandIns.Reports;
global using SixthSlice.StandIns.Views;
