/*
 * Tests what the camera shows and when it has to be drawn again. The tests put nodes on the Stage,
 * call TestModels.Passes to bring the drawing passes up to date, and then read their draws,
 * bounds, changed areas and version. A pass object is kept between calls and updated in place, so
 * a test can hold on to it and compare its version before and after a change. Passes must
 * therefore be called after a change before its effect can be read.
 */
namespace SixthSlice.Tests.Engine;

public class CameraTests
{
    [GameFact]
    public void A_point_is_drawn_where_the_camera_says_and_the_ray_leads_back_to_it()
    {
        var camera = Stage.Add(new Camera().At(1, 27, -19.5f).LookAt(Vector3.Zero));
        Stage.Add(new MeshRenderer(TestModels.Ball));
        var point = new Vector3(3, 0, -4);
        (int, int, float?, bool)[] lenses = [(540, 960, null, false), (450, 1000, null, true), (1600, 900, 12, false)];

        // The cases are a portrait screen in perspective, a narrower one that keeps its width, and
        // a landscape one with an orthographic lens.
        foreach (var (width, height, orthographicSize, keepsWidth) in lenses)
        {
            Screen.Resize(width, height);
            (camera.OrthographicSize, camera.KeepsWidth) = (orthographicSize, keepsWidth);
            var seen = camera.WorldToScreen(point);
            var viewpoint = TestModels.Passes().Single().Viewpoint;
            var drawn = Vector4.Transform(point, viewpoint.View * viewpoint.Projection);

            Assert.True(seen is { X: > 0, Y: < 0 }, "Right and near must show right and low.");
            // Dividing by W gives coordinates from -1 to 1, and half the screen size turns them
            // into pixels from the centre, which is how WorldToScreen counts too, with Y upwards.
            Assert.InRange(Vector2.Distance(seen, drawn.AsVector2() / drawn.W * Screen.Size / 2), 0, 0.05f);
            // A screen point stands for a whole ray, so the way back needs one more fact: here the
            // ground plane the point lies on, in the next line its depth.
            Assert.InRange(Vector3.Distance(point, camera.ScreenToRay(seen).HitPlane(default, Vector3.UnitY)!.Value), 0, 0.001f);
            Assert.InRange(Vector3.Distance(point, camera.ScreenToWorld(seen, camera.DepthOf(point))), 0, 0.001f);
        }
    }

    [GameFact]
    public void Solids_draw_first_and_then_the_rest_by_sorting_order_and_from_far_to_near()
    {
        Stage.Add(new Camera());
        Stage.Add(new Node().With(
            new MeshRenderer(TestModels.Ball) { Alpha = 0.5f, SortingOrder = 2 }.At(0, 0, 9),
            new MeshRenderer(TestModels.Ball) { Alpha = 0.5f }.At(0, 0, 5),
            new MeshRenderer(TestModels.Ball) { Alpha = 0.5f }.At(0, 0, 7),
            new MeshRenderer(TestModels.Ball).At(0, 0, 6),
            new MeshRenderer(TestModels.Ball).At(0, 0, 8).Hidden()));

        var depths = TestModels.Passes().Single().Draws.ToArray().Select(draw => draw.Matrix.Translation.Z);

        // The solid model at 6 comes first. Of the see-through ones, 7 and 5 share the default
        // order and go from far to near, while 9 is last for its higher order although it is the
        // farthest. The hidden one at 8 is missing.
        Assert.Equal([6, 7, 5, 9], depths);
    }

    [GameFact]
    public void A_model_view_is_drawn_again_only_when_its_models_change()
    {
        var model = new MeshRenderer(TestModels.Ball);
        var view = new ModelView().Sized(300).With(model);
        Stage.Add(new Node().With(new Camera().At(0, 0, -10), new Canvas().With(view)));
        var pass = Assert.Single(TestModels.Passes());
        var version = pass.Version;

        // Place, scale and alpha belong to the view and not to the models in it, so the picture
        // already drawn can be used again.
        view.At(40, 300).Scaled(1.2f).Alpha = 0.5f;
        TestModels.Passes();
        Assert.Equal(version, pass.Version);

        model.Turned(0, 10, 0);
        // Updating after each change gives each one its own redraw, which is why the version has
        // risen by two in the end.
        TestModels.Passes();
        model.Brightness = 0.05f;
        TestModels.Passes();
        Assert.Equal(version + 2, pass.Version);

        view.At(0, 2000);
        Assert.Empty(TestModels.Passes());
    }

    [GameFact]
    public void What_lies_on_top_is_a_picture_of_its_own_so_that_a_burst_over_the_models_leaves_them_as_they_are()
    {
        Stage.Add(new Camera().At(0, 0, -20));
        var spark = new SpriteRenderer(width: 2) { IsOnTop = true, IsAdditive = true };
        var leaf = new SpriteRenderer(width: 1).At(-3, 0, 0);
        Stage.Add(new Node().With(new MeshRenderer(TestModels.Ball), leaf, new MeshRenderer(TestModels.Ball).At(3, 0, 0), spark));
        var passes = TestModels.Passes();
        Assert.Equal(2, passes.Count);
        var (models, onTop) = (passes[0], passes[1]);
        // The leaf stands between the two balls in the tree, but as a sprite it is drawn after
        // both meshes.
        Assert.Equal([true, true, false], models.Draws.ToArray().Select(draw => draw.Mesh is not null));
        // The spark's quad starts at vertex 0 although the leaf has a quad as well, because each
        // pass has vertices of its own, four apiece here.
        Assert.Equal([(true, 0, 1)], onTop.Draws.ToArray().Select(draw => (draw.Surface.IsOnTop, draw.FirstVertex, draw.QuadCount)));
        Assert.Equal((4, 4), (models.Vertices.Length, onTop.Vertices.Length));
        var versions = (models.Version, onTop.Version);

        spark.At(1, 1, 0);
        TestModels.Passes();
        // Moving the spark redraws its own pass and leaves the models' version alone.
        Assert.Equal((versions.Item1, versions.Item2 + 1), (models.Version, onTop.Version));

        spark.SetActive(false);
        Assert.Equal([models], TestModels.Passes());
    }

    [GameFact]
    public void Changes_far_apart_are_redrawn_as_areas_of_their_own_and_near_ones_as_one()
    {
        Stage.Add(new Camera().At(0, 0, -20));
        var (left, right, beside) = (new MeshRenderer(TestModels.Ball), new MeshRenderer(TestModels.Ball), new MeshRenderer(TestModels.Ball));
        Stage.Add(new Node().With(left.At(-4, -6, 0), right.At(4, 6, 0), beside.At(4, 4, 0), new MeshRenderer(TestModels.Ball).At(0, 0, 0)));
        var pass = TestModels.Passes().Single();

        // These two balls stand in opposite corners, so one area around both would cover most of
        // the picture.
        left.At(-4, -6.2f, 0);
        right.At(4, 6.2f, 0);
        TestModels.Passes();
        var areas = pass.ChangedAreas.ToArray();
        Assert.Equal(2, areas.Length);
        Assert.True(areas.All(area => area.Width < pass.Width / 3f), string.Join(", ", areas));
        Assert.Equal(areas[0].Union(areas[1]), pass.Changed);
        // Growing each area by half of AreasApart without their meeting shows that the gap between
        // them is large enough to keep them separate.
        Assert.True(areas[0].Grown(ModelPass.AreasApart / 2).Intersect(areas[1].Grown(ModelPass.AreasApart / 2)).IsEmpty);

        // These two are neighbours in the same corner, so their changes must be joined, and the
        // single area equals the whole changed region.
        right.At(4, 6, 0);
        beside.At(4, 3.8f, 0);
        TestModels.Passes();
        Assert.Equal(pass.Changed, Assert.Single(pass.ChangedAreas.ToArray()));

        // Six balls appear in a zigzag, at x from -8 to 7 and y in turn at -6 and 6. That is more
        // separate changes than the four areas a pass may report, so some have to be joined.
        for (var ball = 0; ball < 6; ball++)
            Stage.Add(new MeshRenderer(TestModels.Ball).At(ball * 3 - 8, ball % 2 * 12 - 6, 0));
        TestModels.Passes();
        Assert.InRange(pass.ChangedAreas.Length, 1, 4);
    }

    [GameFact]
    public void A_models_bounds_follow_its_shape_however_it_is_turned_and_move_with_the_camera()
    {
        var camera = Stage.Add(new Camera().At(0, 0, -20));
        var ball = new MeshRenderer(TestModels.Ball);
        Stage.Add(ball);
        var pass = TestModels.Passes().Single();
        var upright = pass.Bounds[0];

        // A ball's box turned aslant is seen wider than the ball, and whatever moved into that margin drew the ball again.
        ball.Turned(45, 45, 0);
        TestModels.Passes();
        var turned = pass.Bounds[0];
        Assert.InRange(turned.Width, upright.Width - 2, upright.Width + 2);
        Assert.InRange(turned.Height, upright.Height - 2, upright.Height + 2);

        // What a model that stands still keeps of its bounds holds only while the viewpoint does.
        camera.At(3, 0, -20);
        TestModels.Passes();
        // The ball did not move, but with the camera 3 units to the right it must appear farther
        // left, so its kept bounds have to be worked out anew.
        Assert.True(pass.Bounds[0].Center.X < turned.Center.X - 20, $"{pass.Bounds[0]} after the camera moved right, {turned} before.");
    }
}
