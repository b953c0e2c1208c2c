/*
 * Runs the app inside the test process on a virtual screen, sends it input through xdotool and
 * reads back what it drew from screenshots. Show puts up a scene and draws a frame; input tests
 * then call PlayUntil to keep the app running until an event has arrived, while drawing tests
 * compare the pixels from Photograph. Positions rest on a window of 360 by 640 pixels, over which
 * the canvas spans 1080 by 1920 units, with its origin in the centre and y upwards.
 */
using System.Diagnostics;
using SixthSlice.Desktop;
using SkiaSharp;

namespace SixthSlice.Tests.Desktop;

/// <summary>The real window on a virtual screen, with real mouse and keyboard events.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The search leaves the window it found to the commands chained after it, which name it as %1.
    /// </summary>
    private const string GameWindow = "search --sync --onlyvisible --name Sixth";

    private readonly TemporaryFolder _folder = new();
    private readonly VirtualScreen _screen = new(1400, 1000);
    private readonly App _app;

    public WindowTests()
    {
        // The screen has to be current before the launch, which opens the window on it.
        _screen.MakeCurrent();
        _app = App.Launch(new Setup(_folder.Path) { Size = (360, 640) });
    }

    [GameFact]
    public void A_plain_click_presses_a_button_also_after_the_window_is_resized()
    {
        var clicks = 0;
        Show(new Canvas().With(Kit.CloseButton(() => clicks++).At(300, 600)));

        // Three units to a pixel: from the centre (180, 320), 300 / 3 right and 600 / 3 up is
        // (280, 120).
        Xdotool.Run($"{GameWindow} mousemove --window %1 280 120 click 1");
        PlayUntil(() => clicks == 1);

        // With the window in the corner of the screen, the next click can use screen coordinates:
        // at two units to a pixel, (600 + 150, 480 - 300) is (750, 180).
        Xdotool.Run($"{GameWindow} windowmove %1 0 0 windowsize --sync %1 1200 960");
        PlayUntil(() => Screen.WindowPixels == new Vector2(1200, 960));
        Xdotool.Run("mousemove 750 180 click 1");
        PlayUntil(() => clicks == 2);
    }

    [GameFact]
    public void A_release_outside_the_window_a_lost_focus_and_typing_reach_the_game()
    {
        var typed = "";
        Keyboard.TextTyped += text => typed += text;
        Keyboard.KeyPressed += key => typed += key == Key.Left ? "<" : "";
        Show(new Node());

        Xdotool.Run($"{GameWindow} windowfocus --sync %1 mousemove --window %1 100 100 mousedown 1");
        // The press must be seen first, or the wait for its release would end at once and prove
        // nothing.
        PlayUntil(() => Pointer.IsDown);
        Xdotool.Run("mousemove 5 5 mouseup 1");
        PlayUntil(() => !Pointer.IsDown);

        Xdotool.Run("key H i Left");
        PlayUntil(() => typed == "Hi<");

        Xdotool.Run($"{GameWindow} mousemove --window %1 100 100 mousedown 1");
        PlayUntil(() => Pointer.IsDown);
        // No release is sent this time: the game has to let go of the pointer by itself when its
        // window vanishes.
        Xdotool.Run($"{GameWindow} windowunmap %1");
        PlayUntil(() => !Runtime.HasFocus && !Pointer.IsDown);
    }

    [GameFact]
    public void Models_are_drawn_between_the_canvases_and_a_model_view_is_clipped_and_greyed()
    {
        var (red, green, blue) = (new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1));
        var unlit = new Material { IsUnlit = true, Tint = red };
        var view = new ModelView(span: 2).Sized(400).With(new MeshRenderer(TestModels.Ball, unlit)).And(new Group { Grey = 1 });
        // Half the height of the view is 4 units of the scene or 960 of the canvas, so the ball at
        // y 2 is centred on 480, behind the green square and in front of the blue.
        Show(new Node().With(
            new Canvas(Camera.DefaultOrder - 1).With(new Image { Color = blue }.Fill()),
            new Camera { OrthographicSize = 4 }.At(0, 0, -10),
            new MeshRenderer(TestModels.Ball, unlit).At(0, 2, 0),
            new Canvas().With(
                new Image { Color = green }.Sized(60).At(0, 480),
                new Node().Sized(100, 400).At(0, -480).And(new Mask()).With(view))));

        using var shot = Photograph();

        Assert.Equal<SKColor>([green, red, blue], [At(0, 480), At(120, 480), At(400, 480)]);
        // 120 is inside the view, which reaches to 200, but outside the mask, which ends at 50.
        Assert.Equal(blue, At(120, -480));
        Assert.Equal(At(0, -480).Red, At(0, -480).Blue);
        // Pure red turned grey keeps about three tenths of 255 in each channel.
        Assert.InRange(At(0, -480).Green, 70, 85);

        SKColor At(float x, float y)
        {
            var pixel = Screen.ToPixel(new Vector2(x, y));
            return shot.GetPixel((int)pixel.X, (int)pixel.Y);
        }
    }

    [GameFact]
    public void The_sides_of_a_wide_window_show_what_the_scene_asks_for()
    {
        var violet = Color.Hex(0x563399);
        Show(new Canvas().And(new Surroundings(Sprite.Fitted((canvas, _) => canvas.Clear(violet)))));

        Xdotool.Run($"{GameWindow} windowsize --sync %1 1200 640");
        PlayUntil(() => Screen.WindowPixels == new Vector2(1200, 640));
        _app.Step(1);
        _app.Draw();
        using var shot = Photograph();

        // The canvas fills only the middle 360 pixels, from 420 to 780, so both points lie beside
        // it.
        Assert.Equal<SKColor>([violet, violet], [shot.GetPixel(20, 320), shot.GetPixel(1180, 320)]);
    }

    [GameFact]
    public void Redrawing_only_what_moved_gives_the_same_picture_as_redrawing_everything()
    {
        var light = new Light();
        var mover = new MeshRenderer(TestModels.Ball) { Color = Color.Hex(0xFF6B8B), IsOutlined = true };
        var glow = new SpriteRenderer(width: 2) { Alpha = 0.5f };
        var veil = new MeshRenderer(TestModels.Ball) { Alpha = 0.5f, SortingOrder = 1 }.At(0, 0, 12).Scaled(7);
        var still = new MeshRenderer(TestModels.Ball).At(1, 3, 2);
        var far = new MeshRenderer(TestModels.Ball) { IsOutlined = true };
        Show(new Node().With(new Camera().At(0, 0, -20), light, mover, glow, veil, still, far));
        // Each step is drawn, so whatever a partial redraw leaves behind stays in the picture to
        // be found; the glow also vanishes at step 2 and returns.
        for (var step = 0; step < 5; step++)
        {
            mover.At(step - 2, step, step);
            far.At(-5 + step * 0.2f, -9, 0);
            glow.At(1, 5 - step, -1).SetActive(step != 2);
            _app.Draw();
        }
        using var patched = Photograph();

        // A change of light affects all that it shades and so calls for a full redraw; changing it
        // back restores the scene for a fair comparison.
        light.Intensity = 0;
        _app.Draw();
        light.Intensity = 1;
        using var whole = Photograph();

        Assert.Equal(whole.Bytes, patched.Bytes);
    }

    [GameFact]
    public void What_lies_on_top_looks_the_same_whether_it_is_drawn_apart_or_with_the_models()
    {
        var camera = new Camera().At(0, 0, -20);
        var glow = new SpriteRenderer(width: 4) { Color = Color.Hex(0x7FD4FF), Alpha = 0.6f, IsOnTop = true }.At(0.5f, 0.5f, 0);
        var light = new SpriteRenderer(width: 3) { Color = Color.Hex(0xFFC94D), IsAdditive = true, IsOnTop = true }.At(-2, 1, 0);
        Show(new Node().With(
            new Canvas(Camera.DefaultOrder - 1).With(new Image { Color = Color.Hex(0x5A3D7A) }.Fill()),
            camera, new Light(), new MeshRenderer(TestModels.Ball) { Color = Color.Hex(0xFF6B8B) }, glow, light));
        using var apart = Photograph();

        var faults = new List<Exception>();
        Faults.Reported += faults.Add;
        camera.KeepsOnTopApart = false;
        _app.Draw();
        using var together = Photograph();
        Faults.Reported -= faults.Add;

        Assert.Empty(faults);

        // Blending in another order may round differently, by at most 2 of 255 in a channel.
        var largest = apart.Bytes.Zip(together.Bytes, (one, other) => Math.Abs(one - other)).Max();
        Assert.InRange(largest, 0, 2);
        // Guards against two equal but empty pictures.
        Assert.NotEqual(apart.GetPixel(180, 320), apart.GetPixel(5, 5));
    }

    [GameFact]
    public void A_scene_left_and_come_back_to_is_drawn_as_before_its_resources_were_let_go_of()
    {
        SceneObject Build() => new Node().With(
            new Canvas(Camera.DefaultOrder - 1).With(new Image { Sprite = Sprite.Fitted((canvas, _) => canvas.Clear(Color.Hex(0x563399))) }.Fill()),
            new Camera().At(0, 0, -20),
            new Light(),
            new MeshRenderer(TestModels.Ball) { Color = Color.Hex(0xFF6B8B), IsOutlined = true });
        Show(Build());
        using var before = Photograph();

        Show(new Canvas().With(new Image { Color = Color.White }.Fill()));
        Show(Build());
        using var after = Photograph();

        Assert.Equal(before.Bytes, after.Bytes);
    }

    public void Dispose()
    {
        // The app goes before the screen that it draws on.
        _app.Dispose();
        _screen.Dispose();
        _folder.Dispose();
    }

    private void Show(SceneObject scene)
    {
        Stage.RegisterScene(nameof(WindowTests), () => scene);
        Stage.Load(nameof(WindowTests));
        _app.Step(1f / 60);
        _app.Draw();
    }

    /// <summary>
    /// The picture is decoded into memory before the next shot overwrites the file; the caller
    /// disposes of the bitmap.
    /// </summary>
    private SKBitmap Photograph()
    {
        var file = Path.Combine(_folder.Path, "shot.png");
        _app.SaveScreenshot(file);
        return SKBitmap.Decode(file);
    }

    private void PlayUntil(Func<bool> condition)
    {
        // The time limit sits inside the condition, as the loop occupies this thread; the check
        // afterwards tells a timeout from success.
        var watch = Stopwatch.StartNew();
        _app.Run(until: () => condition() || watch.Elapsed > TimeSpan.FromSeconds(30));
        Assert.True(condition(), "The event did not reach the game.");
    }
}
