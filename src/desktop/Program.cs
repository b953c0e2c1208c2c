/*
 * Plays until a signal, the window or the game ends it; expected failures print their message and
 * return 1.
 */
using SixthSlice.Desktop;

try
{
    using var signals = new QuitSignals();
    using var app = App.Launch(new Setup(Options.Parse(args).DataFolder));
    app.Run(until: () => signals.IsRaised);
    return 0;
}
catch (Exception failure) when (failure is StartupException or SettingsException or UnusableFileException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
