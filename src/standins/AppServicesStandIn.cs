namespace SixthSlice.StandIns;

/// <summary>The base of the app services, which has nothing to check.</summary>
internal sealed class AppServicesStandIn : IAppServices
{
    public ServiceLogLevel LogLevel { get; set; }

    private static Conduct Conduct => StandInSettings.Current.AppServices;

    public void CheckDependencies(Action<DependencyStatus> done) =>
        Conduct.Answer(() => done(Conduct.Works ? DependencyStatus.Available : DependencyStatus.UnavailableOther));
}
