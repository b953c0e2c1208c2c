namespace SixthSlice.Tests.MiniGame;

public class MiniGameFramingTests
{
    // Level 1 has the smallest heap, level 50 the largest; level 3 fills the bubble and level 4 drops onto the board.
    private const int Smallest = 1;
    private const int Largest = 50;

    /// <summary>
    /// How much of the play area's height or width the pile's models cover at the least; the props of the bubble fill
    /// a little less of it than the glass around them.
    /// </summary>
    private const float LeastFill = 0.78f;

    private static PropPoolManager Pile => PropPoolManager.Instance;

    [GameTheory]
    [InlineData(540, 960, Smallest)]
    [InlineData(540, 960, Largest)]
    [InlineData(540, 1200, Smallest)]
    [InlineData(540, 1200, Largest)]
    [InlineData(720, 960, Smallest)]
    [InlineData(720, 960, Largest)]
    [InlineData(720, 960, 3)]
    [InlineData(720, 960, 4)]
    public void The_pile_fills_the_play_area_over_the_tray_which_keeps_clear_of_the_boosters(int width, int height, int level)
    {
        using var game = Enter(width, height, level);
        AssertFillsThePlayArea("as it gathered");

        var tray = TrayOnScreen(Camera.Main!);
        foreach (var booster in (string[])["Hint", "Undo", "Shuffle"])
        {
            var button = Named(Stage.Root, booster)!.WorldRect;
            Assert.True(button.Max.Y < tray.Min.Y, $"The {booster} button reaches {button.Max.Y:0}, over the tray's edge at {tray.Min.Y:0}.");
        }
    }

    // The camera lets a framing that is a few pixels off be, but frames a heap that has thinned out anew: one that kept
    // its first framing would fill well under the least share.
    [GameFact]
    public void A_pile_that_thins_out_is_framed_again_to_fill_the_play_area()
    {
        using var game = Enter(540, 960, Largest);
        var props = Pile.Props.Count;

        game.Play(props * 2 / 3);
        game.Settle().Wait(2);
        Assert.InRange(Pile.Props.Count(prop => !prop.isSelect), 1, props / 2);
        AssertFillsThePlayArea("once two thirds of it are gone");
    }

    // A rise too small to frame the pile again for its own sake still must not carry the pile past the area's edge.
    [GameFact]
    public void A_pile_that_the_camera_sees_beyond_the_play_area_is_framed_again_however_little_it_moved()
    {
        using var game = Enter(720, 960, Largest);
        var camera = Camera.Main!;
        var up = Vector3.Transform(Vector3.UnitY, camera.Node.Rotation);
        var pixels = (camera.WorldToScreen(up) - camera.WorldToScreen(Vector3.Zero)).Length() * Screen.PixelsPerUnit;
        foreach (var prop in Pile.Props)
        {
            prop.Render.Node.Position += up * (3 / pixels);
            prop.Render.Body.Teleport();
        }

        game.Step(60);
        var edge = Screen.Rect.Max.Y - MatchGame.MainUI.PanelBottom - AreaBelowPanel;
        var outline = Bounds(Pile.Props.SelectMany(prop => prop.Render.Body.Shape.Outline.Select(point => camera.WorldToScreen(Vector3.Transform(point, prop.Render.Node.WorldMatrix)))));
        Assert.True(outline.Max.Y <= edge + 1 / Screen.PixelsPerUnit, $"The pile's outline reaches {outline.Max.Y:0.0}, past the play area's top at {edge:0.0}.");
    }

    // The play area begins this far under the top panel.
    private const float AreaBelowPanel = 16;

    private static void AssertFillsThePlayArea(string when)
    {
        var camera = Camera.Main!;
        var top = Screen.Rect.Max.Y - (MiniGameTutorial.Instance is { IsShowing: true } ? MiniGameTutorial.LessonBottom : MatchGame.MainUI.PanelBottom);
        var tray = TrayOnScreen(camera);
        var seen = Bounds(Pile.Props.Where(prop => !prop.isSelect).SelectMany(prop => Seen(camera, prop)));

        Assert.True(seen.Max.Y <= top && seen.Min.Y >= tray.Max.Y, $"The pile spans {seen.Min.Y:0} to {seen.Max.Y:0} between {tray.Max.Y:0} and {top:0} {when}.");
        Assert.True(seen.Min.X >= Screen.Rect.Min.X && seen.Max.X <= Screen.Rect.Max.X, $"The pile spans {seen.Min.X:0} to {seen.Max.X:0} {when}.");
        var fill = MathF.Max(seen.Height / (top - tray.Max.Y), seen.Width / Screen.Size.X);
        Assert.True(fill >= LeastFill, $"The pile fills only {fill:P0} of the play area {when}.");
    }

    // Level 2 has a target: its cake, with the triples still needed on its corner.
    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void The_targets_and_their_counts_overlap_nothing_by_accident(int width, int height)
    {
        using var game = Enter(width, height, level: 2);
        Assert.NotEmpty(TargetManager.Instance.Targets);
        Assert.True(game.State.Overlaps.Length == 0, string.Join("; ", game.State.Overlaps));
    }

    [GameTheory]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void A_tap_where_a_prop_is_seen_picks_that_prop(int width, int height)
    {
        using var game = Enter(width, height, level: Largest);
        var (prop, point) = Pile.Props.Select(prop => (prop, PropPile.PointOf(prop))).First(seen => seen.Item2 is not null);

        game.Tap(point!.Value).Settle();
        Assert.Equal([prop], SlotManager.Instance.Props);
    }

    // Each step of the camera draws the whole pile again, so it must stop, not creep on by ever smaller steps.
    [GameFact]
    public void The_camera_comes_to_rest_once_the_pile_stands_still_and_after_each_pick()
    {
        using var game = Enter(540, 960, Largest);
        AssertComesToRest(game, "after the pile gathered");

        var point = Pile.Props.Select(PropPile.PointOf).First(point => point is not null);
        game.Tap(point!.Value).Settle();
        AssertComesToRest(game, "after a pick");
    }

    private static void AssertComesToRest(TestGame game, string when)
    {
        const int Frames = 150;
        var camera = Camera.Main!.Node;
        game.Wait(1.5f);
        var (place, turn) = (camera.Position, camera.Rotation);
        game.Step(Frames);
        Assert.True(camera.Position == place && camera.Rotation == turn, $"The camera still moves {when}: {place} then {camera.Position}.");
    }

    // The four corners of the tray's top, as the camera sees them.
    private static Rect TrayOnScreen(Camera camera)
    {
        var tray = Named(Stage.FindAll<PileFraming>().Single().Node, "Tray")!;
        var half = new Vector2((PlayTable.Slots * PlayTable.SlotPitch + 0.36f) / 2, 0.65f);
        Vector3[] corners = [new(-half.X, 0, -half.Y), new(half.X, 0, -half.Y), new(-half.X, 0, half.Y), new(half.X, 0, half.Y)];
        return Bounds(corners.Select(corner => camera.WorldToScreen(tray.ToWorld(corner))));
    }

    // Where the camera sees every corner of a prop's model.
    private static IEnumerable<Vector2> Seen(Camera camera, PropController prop)
    {
        var model = prop.Render.Node.GetAllInChildren<MeshRenderer>().Single();
        return model.Mesh!.Vertices.Select(vertex => camera.WorldToScreen(model.Node.ToWorld(vertex.Position)));
    }

    private static Node? Named(Node node, string name) => node.Name == name && node.IsActiveInHierarchy
        ? node
        : node.Children.Select(child => Named(child, name)).FirstOrDefault(found => found is not null);

    private static Rect Bounds(IEnumerable<Vector2> points) =>
        points.Aggregate(Rect.Between(new Vector2(float.MaxValue), new Vector2(float.MinValue)),
            (bounds, point) => Rect.Between(Vector2.Min(bounds.Min, point), Vector2.Max(bounds.Max, point)));

    private static TestGame Enter(int width, int height, int level)
    {
        var game = TestGame.Launch(Saves.PastTutorial.With(save => save.LevelMiniGame = level), new DriveOptions { Size = (width, height) });
        GameStatics.LoadMiniGame();
        game.Until(nameof(SceneName.MiniGame)).Settle().Wait(1);
        return game;
    }
}
