namespace SixthSlice.Tests.Drive;

public sealed class DriverTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEngine();
    private readonly Canvas _canvas = Stage.Add(new Canvas());
    private readonly List<string> _clicks = [];

    public void Dispose() => _game.Dispose();

    [GameFact]
    public void A_tap_scrolls_its_control_into_view_with_the_wheel()
    {
        var content = new Node().Sized(0, 6000).With(Button("First").At(0, 2900), Button("Last").At(0, -2900));
        _canvas.With(new ScrollView(Axis.Vertical, content).Sized(800, 1000));

        _game.Tap("Last").Tap("First");

        Assert.Equal(["Last", "First"], _clicks);
    }

    [GameFact]
    public void A_name_leads_to_the_control_that_can_be_tapped_and_a_path_to_the_one_below_its_parent()
    {
        _canvas.With(
            Button("Buy", says: "covered"),
            new HitArea().Fill(),
            new Node("Coins").At(-300, 0).With(Button("Buy", says: "coins")),
            new Node("Tickets").At(300, 0).With(new Node().With(Button("Buy", says: "tickets"))));

        _game.Tap("Buy").Tap("Tickets/Buy");

        Assert.Equal(["coins", "tickets"], _clicks);
        Assert.Equal(["Buy", "Buy"], Observation.Read().Buttons);
    }

    [GameTheory]
    [InlineData("Covered", "is covered by")]
    [InlineData("Faded", "is hidden")]
    [InlineData("Locked", "is switched off")]
    [InlineData("Inactive", "is not on the screen")]
    public void A_tap_that_no_player_could_make_fails_and_says_why(string name, string reason)
    {
        _canvas.With(
            Button("Covered"),
            new HitArea().Fill(),
            Button("Faded").And(new Group { Alpha = 0 }).At(0, 300),
            Button("Locked").And(new Group { IsInteractable = false }).At(0, 600),
            Button("Inactive").Hidden());

        Assert.Contains(reason, Assert.Throws<DriveException>(() => _game.Tap(name)).Message);
        Assert.Empty(_clicks);
    }

    [GameFact]
    public void Dismiss_waits_out_an_ad_and_declines_each_dialog_from_the_top()
    {
        foreach (var wayOut in new[] { "Close", "Decline" })
        {
            var dialog = _canvas.Node.AddChild(new HitArea().Fill());
            dialog.With(
                Button("Accept").At(0, 300),
                new HitArea().Named(wayOut).Sized(200).And(new Clicker(dialog.Node.Destroy)));
        }
        var ad = _canvas.Node.AddChild(new HitArea().Fill());
        Tweens.After(3, (Action)Time.Hold().Dispose + ad.Node.Destroy);

        _game.Dismiss();

        Assert.Equal(0, _canvas.Node.ChildCount);
        Assert.Empty(_clicks);
    }

    [GameFact]
    public void An_exception_in_the_game_stops_the_wait_in_its_frame()
    {
        var start = Clock.UtcNow;
        Tweens.After(2, () => throw new InvalidOperationException("Burnt"));

        Assert.Contains("Burnt", Assert.Throws<DriveException>(() => _game.Wait(10)).Message);
        Assert.Equal(2, (Clock.UtcNow - start).TotalSeconds, tolerance: 0.02);
    }

    private HitArea Button(string name, string? says = null) =>
        new HitArea().Named(name).Sized(200).And(new Clicker(() => _clicks.Add(says ?? name)));

    private sealed class Clicker(Action onClick) : Component, IPressHandler
    {
        public void OnPress()
        {
        }

        public void OnRelease(bool isClick)
        {
            if (isClick)
                onClick();
        }
    }
}
