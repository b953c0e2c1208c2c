/*
 * Runs the bench or a script of commands, read from a file or standard input, and exits with 0 on
 * success or 1 on failure. For a script, the driver launches the game before the interpreter reads
 * its first command. The first command that throws ends the run: nothing catches it before the
 * handler below, which answers with its message as JSON.
 */
using SixthSlice.Desktop.Startup;
using SixthSlice.Drive.Bench;

// Standard output carries the answers and nothing else.
var answers = Console.Out;
Console.SetOut(Console.Error);

try
{
    var options = DriveOptions.Parse(args);
    if (options.BenchPart is not null)
    {
        // The bench's figures are frames of a sixtieth of a second.
        if (options.FramesPerSecond != Driver.FrameRate)
            throw new DriveException("The bench steps at 60 frames a second; --fps is for scripts.");
        if (VirtualScreen.IsNeeded)
            UntilExit(new VirtualScreen(options.Size.Width, options.Size.Height)).MakeCurrent();
        Benchmark.Run(options, answers);
        return 0;
    }

    using var script = options.Script is null ? Console.In : File.OpenText(options.Script);
    // Must precede the launch, because DISPLAY has to be set before the game's window opens.
    if (options.HasWindow && VirtualScreen.IsNeeded)
        UntilExit(new VirtualScreen(options.Size.Width, options.Size.Height)).MakeCurrent();

    var driver = new Driver(options);
    using var app = driver.Launch(options.DataFolder ?? UntilExit(new TemporaryFolder()).Path);
    new Interpreter(driver, answers, options.HasWindow ? app.SaveScreenshot : null).Run(script);
    // Throws if the game faulted while quitting, so a script whose commands all succeeded can
    // still exit with 1.
    driver.Quit();
    return 0;
}
catch (Exception error)
{
    // Other exception types also leave their stack trace on standard error, since the JSON answer
    // holds only the message.
    if (error is not (DriveException or StartupException or SettingsException or IOException))
        Console.Error.WriteLine(error);

    answers.WriteLine(Interpreter.Failure(error));
    return 1;
}

// Also cleans up after "kill", which leaves without unwinding.
static T UntilExit<T>(T resource) where T : IDisposable
{
    AppDomain.CurrentDomain.ProcessExit += (_, _) => resource.Dispose();
    return resource;
}
