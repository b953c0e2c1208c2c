/*
 * Taps and waits in a bare engine through TestGame and checks which control is reached, why a tap
 * is refused and what Observation reports. The tests hang their controls on one canvas; those made
 * by Button add their word to _clicks when a press ends as a click, so the list shows what was hit
 * and in which order.
 */
namespace SixthSlice.Tests.Drive;

public sealed class DriverTests : IDisposable
{
    /// <summary>
    /// Fields are set from top to bottom, so the engine runs before the canvas joins the stage.
    /// </summary>
    private readonly TestGame _game = TestGame.StartEngine();
    private readonly Canvas _canvas = Stage.Add(new Canvas());
    private readonly List<string> _clicks = [];

    public void Dispose() => _game.Dispose();

    [GameFact]
    public void A_tap_scrolls_its_control_into_view_with_the_wheel()
    {
        // The view shows 1000 of 6000 units, so the buttons, 5800 apart, are never both in sight
        // and the second tap has to scroll back.
        var content = new Node().Sized(0, 6000).With(Button("First").At(0, 2900), Button("Last").At(0, -2900));
        _canvas.With(new ScrollView(Axis.Vertical, content).Sized(800, 1000));

        _game.Tap("Last").Tap("First");

        Assert.Equal(["Last", "First"], _clicks);
    }

    [GameFact]
    public void A_name_leads_to_the_control_that_can_be_tapped_and_a_path_to_the_one_below_its_parent()
    {
        // Later children lie on top: the first Buy is under the hit area and is passed over for
        // the one in Coins. Tickets/Buy is found although an unnamed node lies between the two.
        _canvas.With(
            Button("Buy", says: "covered"),
            new HitArea().Fill(),
            new Node("Coins").At(-300, 0).With(Button("Buy", says: "coins")),
            new Node("Tickets").At(300, 0).With(new Node().With(Button("Buy", says: "tickets"))));

        _game.Tap("Buy").Tap("Tickets/Buy");

        Assert.Equal(["coins", "tickets"], _clicks);
        Assert.Equal(["Buy", "Buy"], Observation.Read().Buttons);
    }

    [GameFact]
    public void The_overlaps_are_what_runs_into_something_else_by_accident()
    {
        var picture = Sprite.Fitted((_, _) => { });
        // Left ends at -200 and Right begins at -240, the one accident. Inside lies on its own
        // parent, Badge is marked as overlaying, Near and Touching share just 5 units, and the
        // corner of Tilted, at 141, pokes only 26 past the edge of Beside at 115.
        _canvas.With(
            new Image(picture).Named("Left").Sized(200).At(-300, 300),
            new Image(picture).Named("Right").Sized(200).At(-140, 300),
            new Image(picture).Named("Card").Sized(300).At(250, 300).With(new Image(picture).Named("Inside").Sized(200)),
            new Image(picture).Named("Button").Sized(200).At(-300, -100).With(new Image(picture).Named("Badge").Sized(60).At(100, 100).Overlaying()),
            new Image(picture).Named("Near").Sized(200).At(150, -100),
            new Image(picture).Named("Touching").Sized(200).At(345, -100),
            new Image(picture).Named("Tilted").Sized(200).At(0, -600).Turned(45),
            new Image(picture).Named("Beside").Sized(200).At(215, -600));

        Assert.Equal(["Empty/Canvas/Right over Empty/Canvas/Left"], Observation.Read().Overlaps);

        // What a dimmed layer covers is out of the player's attention; what lies over the dim is not.
        _canvas.With(new Image { Color = Color.Black.WithAlpha(0.8f) }.Fill(), new Image(picture).Named("Over").Sized(200).At(-300, 300));
        Assert.Empty(Observation.Read().Overlaps);
        _canvas.With(new Image(picture).Named("Toast").Sized(200).At(-200, 300));
        Assert.Equal(["Empty/Canvas/Toast over Empty/Canvas/Over"], Observation.Read().Overlaps);
    }

    [GameTheory]
    [InlineData("Covered", "is covered by")]
    [InlineData("Faded", "is hidden")]
    [InlineData("Locked", "is switched off")]
    [InlineData("Inactive", "is not on the screen")]
    public void A_tap_that_no_player_could_make_fails_and_says_why(string name, string reason)
    {
        // Only Covered comes before the full hit area; the others lie over it, so each fails for
        // its own reason.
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
            // Accept would log a click, so the empty list at the end shows that it was not
            // pressed.
            dialog.With(
                Button("Accept").At(0, 300),
                new HitArea().Named(wayOut).Sized(200).And(new Clicker(dialog.Node.Destroy)));
        }
        var ad = _canvas.Node.AddChild(new HitArea().Fill());
        // Time is held from this line on; only the release and then the removal of the ad wait for
        // the 3 seconds.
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
        // The error comes after 2 of the 10 seconds, and the tolerance is little more than one
        // frame at 60 a second.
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
