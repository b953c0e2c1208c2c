/*
 * Plays a social network whose whole login state is one local file: LogIn writes it, LogOut
 * deletes it and IsLoggedIn looks for it, so a login outlasts a restart. Initialize has to succeed
 * first, because LogIn and Graph both answer with a failure until IsInitialized is set. Each
 * answer passes through the configured conduct and so comes late, never within the call. Graph
 * requests end in Answer, which picks a fixed reply by the start of the path.
 */
using SkiaSharp;

namespace SixthSlice.StandIns;

/// <summary>
/// A social network with one made-up member. Logging in asks on a plain local sheet; the login is kept in
/// "stand-ins/social.json", and the graph answers with the member's e-mail, names and a drawn picture.
/// </summary>
internal sealed class SocialStandIn(Func<string, string> text) : ISocialNetwork
{
    private const string LoginFile = "stand-ins/social.json";
    private const string MemberId = "social-stand-in-1001";
    private const string MemberName = "Sam Crumble";
    private const string MemberFirstName = "Sam";
    private const string MemberEmail = "sam.crumble@stand-in.invalid";
    private const int PictureSide = 64;

    private static Conduct Conduct => StandInSettings.Current.Social;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => Files.Exists(LoginFile);

    /// <summary>
    /// Reports whether the start worked; hidesGame is never called, as the login sheet is drawn
    /// inside the game. Calling this again replaces the earlier outcome.
    /// </summary>
    public void Initialize(Action<bool> initialized, Action<bool> hidesGame) => Conduct.Answer(() =>
    {
        IsInitialized = Conduct.Works;
        initialized(IsInitialized);
    });

    public void ActivateApp() { }

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> done)
    {
        if (!IsInitialized)
        {
            Conduct.Answer(() => done(Failure("login", "The social network has not started.")));
            return;
        }
        Conduct.Answer(() => Stage.Keep(new SocialLoginPanel(text, MemberName, accepted =>
        {
            if (accepted)
                Files.WriteText(LoginFile, Json.Write(new { id = MemberId }));
            done(new SocialResult("login", null, !accepted, new Dictionary<string, string>()));
        })));
    }

    public void LogOut() => Files.Delete(LoginFile);

    public void Graph(string path, Action<SocialResult> done) => Conduct.Answer(() => done(Answer(path)));

    /// <summary>
    /// Paths are matched by prefix and the rest is ignored: "/me?fields=email,name" still returns
    /// the e-mail alone. The names are asked for with a slash before the question mark and the
    /// e-mail without one, so the prefixes must stay exactly as the game sends them.
    /// </summary>
    private SocialResult Answer(string path)
    {
        if (!IsInitialized || !IsLoggedIn || Conduct.IsFailing)
            return Failure("graph", "Not logged in.");
        if (path.StartsWith("/me?fields=email", StringComparison.Ordinal))
            return Values(("email", MemberEmail));
        if (path.StartsWith("/me/?fields=first_name,name", StringComparison.Ordinal))
            return Values(("id", MemberId), ("name", MemberName), ("first_name", MemberFirstName));
        if (path.StartsWith("/me/picture", StringComparison.Ordinal))
            return new SocialResult("graph", null, false, new Dictionary<string, string>(), Picture());
        return Failure("graph", "Unknown path.");
    }

    private static SocialResult Values(params (string Key, string Value)[] values) =>
        new("graph", null, false, values.ToDictionary(value => value.Key, value => value.Value));

    private static SocialResult Failure(string kind, string error) => new(kind, error, false, new Dictionary<string, string>());

    // A round badge with the member's initial, as a profile picture would be.
    private static byte[] Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(PictureSide, PictureSide));
        var canvas = surface.Canvas;
        using var background = new SKPaint { IsAntialias = true, Color = new SKColor(0x45, 0xB4, 0xF2) };
        canvas.DrawRect(0, 0, PictureSide, PictureSide, background);
        using var font = new SKFont(SKTypeface.Default, 40);
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // Centred on x = 32 with its baseline at y = 46. The letter is written out here, so it has
        // to be changed together with the member's name.
        canvas.DrawText("S", PictureSide / 2f, 46, SKTextAlign.Center, font, ink);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
