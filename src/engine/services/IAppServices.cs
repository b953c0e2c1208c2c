namespace SixthSlice.Engine.Services;

/// <summary>Whether the app services can run on this device.</summary>
public enum DependencyStatus
{
    UnavailableOther,
    Available,
}

/// <summary>How much the app services write to their own log.</summary>
public enum ServiceLogLevel
{
    Info,
    Error,
}

/// <summary>The base that analytics, crash reports, push messages and remote configuration share.</summary>
public interface IAppServices
{
    /// <summary>How much the services log.</summary>
    ServiceLogLevel LogLevel { get; set; }

    /// <summary>Checks, and where possible mends, what the services need from the device.</summary>
    void CheckDependencies(Action<DependencyStatus> done);
}
