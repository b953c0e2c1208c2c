/*
 * Exercises the social login against FakeNetwork, a network double that the constructor swaps into
 * Sdks.Current before each test. The double answers through Routines.NextFrame, so a test has to
 * step the game before a reply arrives, and it records each Graph path in Asked. Save and Stage
 * are reached through static members, so the checks read the state that the login code itself
 * wrote.
 */
namespace SixthSlice.Tests.Online;

public sealed class SocialLoginTests : OnlineTest
{
    private readonly FakeNetwork _social = new();

    public SocialLoginTests()
    {
        Sdks.Current = SixthSlice.StandIns.LocalSdks.Create(key => key) with { Social = _social };
        Save.level = 3;
    }

    [GameFact]
    public void A_login_still_held_from_an_earlier_run_reads_the_profile_and_frees_the_buttons()
    {
        // With this set before the tap, the login needs no LogIn call, which the double would
        // answer with an error.
        _social.IsLoggedIn = true;
        var widget = Stage.Add(new InforPlayerUI());
        PopupName.Show();
        Game.Step(60);

        Game.Tap("social_login");
        StepUntil(() => !GameStatics.IsAnimating && Save.Name == "Fay Flour");

        Assert.Equal(("Fay Flour", "fb-77"), (Save.NameFB, Save.IdFb));
        Assert.Contains("Fay Flour", widget.Node.GetAllInChildren<Caption>(includeInactive: true).Select(caption => caption.Text));
        // Order counts here: the profile is asked for first, then the picture.
        Assert.Equal(["/me/?fields=first_name,name", "/me/picture?type=square&height=64&width=64"], _social.Asked);
    }

    [GameFact]
    public void A_picture_already_held_is_handed_over_at_once()
    {
        UserLogin.Profile.Avatar = new Sprite(64, 64, _ => { });
        var handed = false;

        // No step follows, so the callback must run inside the call.
        SocialLoginManager.GetAvatar(() => handed = true, null);

        Assert.True(handed);
        Assert.Empty(_social.Asked);
    }

    /// <summary>
    /// Only the exact name GOOGLE selects GOOGLE; a digit, a leading space or empty text falls back
    /// to FACEBOOK.
    /// </summary>
    [GameTheory]
    [InlineData("GOOGLE", LoginSNS.GOOGLE)]
    [InlineData("FACEBOOK", LoginSNS.FACEBOOK)]
    [InlineData("1", LoginSNS.FACEBOOK)]
    [InlineData(" GOOGLE", LoginSNS.FACEBOOK)]
    [InlineData("", LoginSNS.FACEBOOK)]
    public void Only_the_name_of_another_network_reads_as_that_network(string stored, LoginSNS network)
    {
        UserLoginData.LoginSns = stored;

        Assert.Equal(network, UserLogin.SNS);
    }

    private sealed class FakeNetwork : ISocialNetwork
    {
        public List<string> Asked { get; } = [];

        public bool IsInitialized => true;

        public bool IsLoggedIn { get; set; }

        public void Initialize(Action<bool> initialized, Action<bool> hidesGame) => Routines.NextFrame(() => initialized(true));

        public void ActivateApp() { }

        public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> done) =>
            Routines.NextFrame(() => done(new SocialResult("login", "not expected", false, new Dictionary<string, string>())));

        public void LogOut() => IsLoggedIn = false;

        /// <summary>
        /// A path starting with "/me/?" gets the profile; any other, such as the picture's, gets an
        /// empty dictionary and the error "no picture".
        /// </summary>
        public void Graph(string path, Action<SocialResult> done)
        {
            Asked.Add(path);
            var values = path.StartsWith("/me/?", StringComparison.Ordinal)
                ? new Dictionary<string, string> { ["id"] = "fb-77", ["name"] = "Fay Flour", ["first_name"] = "Fay" }
                : [];
            Routines.NextFrame(() => done(new SocialResult("graph", values.Count > 0 ? null : "no picture", false, values)));
        }
    }
}
