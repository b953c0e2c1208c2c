namespace SixthSlice.Game.Core.Startup;

public sealed partial class QorSDKStarter
{
    private readonly Node QorIntro = new();
    private readonly Node GameIntro = new();
    private readonly Label GameVersion = new("", Theme.Heading(32));
    private readonly Label GameTip = new("", Theme.Body(40));
    private readonly Node _loadingBar = new();
    private readonly Node[] _objBrand = [new(), new()];
    private readonly ParticleSystem _fxHeartPoof = new(new ParticleStyle());

    /// <summary>Builds the view.</summary>
    public QorSDKStarter() => this.With(new Canvas().With(QorIntro, GameIntro, GameVersion.At(0, -800), GameTip.Sized(900, 200)));
}
