/*
 * Composes the loading picture from layers placed against the window's edges and centre, and
 * paints the counter in code. The constructor stacks rays, awning, logo, counter and three turning
 * cakes, while Start pops the logo up. PaintCounter fills whatever size it is given, working down
 * from the worktop at the top.
 */
using SkiaSharp;

namespace SixthSlice.Game.Core.Startup;

/// <summary>The picture of the loading screen: the logo under the shop's awning, and a cake turning on its counter.</summary>
public sealed class ShopWindow : Component
{
    private const float LogoHeight = 350;
    /// <summary>
    /// The cakes are pinned relative to this, at 650 for the outer two and 688 for the middle one,
    /// so they follow a change of height.
    /// </summary>
    private const float CounterHeight = 680;
    private const float WorktopDepth = 150;
    private const float WorktopEdge = 38;

    private static readonly Sprite Counter = Sprite.Fitted(PaintCounter, bleed: 30);

    private readonly Image _logo = new Image(Pictures.Logo).Sized(900, 820);

    /// <summary>Dresses the window.</summary>
    public ShopWindow() => this.With(
        Kit.Rays(1500, Color.White).At(0, LogoHeight),
        new Image(Skins.Awning(Tone.Strawberry)).Across(Anchor.Top, -85, 170),
        new Node("Logo").At(0, LogoHeight).With(_logo.And(new WavyAnimation { Offset = 14, Duration = 1.4f }), new Twinkles(460)),
        new Image(Counter).Across(Anchor.Bottom, CounterHeight / 2, CounterHeight),
        BuildCake(kind: 2, size: 330, seconds: -14).Pinned(Anchor.Bottom, -365, CounterHeight - 30),
        BuildCake(kind: 3, size: 330, seconds: -14).Pinned(Anchor.Bottom, 365, CounterHeight - 30),
        BuildCake(kind: 1, size: 530, seconds: 9).Pinned(Anchor.Bottom, 0, CounterHeight + 8));

    protected override void Start() => _logo.Tween().Scale(from: 0.6f, to: 1, seconds: 0.5f).Ease(Ease.OutBack);

    // A cake's square is much larger than the cake that stands on the counter in it; the cakes crowd together by design.
    private static ModelView BuildCake(int kind, float size, float seconds) =>
        new ModelView(span: 1.25f, pitch: 27) { Target = new Vector3(0, 0.14f, 0) }.Sized(size).OverlayingAnything().With(
            CakeModels.WholeCake(kind, slices: 5).Turned(0, 165, 0).And(new RotateAnimation(new Vector3(0, 360, 0), seconds)));

    /// <summary>
    /// Later fills cover earlier ones, so each shadow is drawn before the board that casts it.
    /// Boxes run 30 past both sides to fill the sprite's bleed.
    /// </summary>
    private static void PaintCounter(SKCanvas canvas, Vector2 size)
    {
        var front = Shapes.Box(-30, WorktopDepth, size.X + 60, size.Y, 0);
        canvas.Fill(front, Color.Hex(0x8FDCC8), Color.Hex(0x4FB3A5));
        // Starts so that the middle falls halfway between two grooves at any width: at 1000 the
        // first is at 5, and those around 500 are at 455 and 545.
        for (var x = size.X / 2 % 90 - 45; x < size.X; x += 90)
        {
            canvas.Fill(Shapes.Box(x - 3, WorktopDepth, 6, size.Y, 0), Color.Hex(0x2E8C84, alpha: 0.22f));
            canvas.Fill(Shapes.Box(x + 3, WorktopDepth, 4, size.Y, 0), Color.White.WithAlpha(0.16f));
        }

        var edge = Shapes.Box(-30, WorktopDepth - 4, size.X + 60, WorktopEdge, 0);
        canvas.Blur(edge, Theme.Shadow, 14, drop: 20);
        var top = Shapes.Box(-30, 0, size.X + 60, WorktopDepth, 0);
        canvas.Blur(top, Theme.Shadow.WithAlpha(0.2f), 10, drop: -6);
        canvas.Fill(top, Tone.Caramel.Base, Tone.Caramel.Light);
        // Multiplying widens the gaps towards the front, giving grain lines at about 24, 39, 63
        // and 102. The start must be above zero, or y would never grow.
        for (var y = 24f; y < WorktopDepth; y *= 1.62f)
            canvas.Fill(Shapes.Box(-30, y, size.X + 60, 3, 0), Tone.Caramel.Dark.WithAlpha(0.3f));

        // Drawn after the worktop, whose last 4 units it overlaps, so that no gap shows at the
        // joint.
        canvas.Fill(edge, Tone.Caramel.Base, Tone.Caramel.Dark);
        canvas.Fill(Shapes.Box(-30, WorktopDepth - 6, size.X + 60, 6, 0), Color.White.WithAlpha(0.55f));
    }
}
