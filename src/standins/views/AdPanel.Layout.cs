/*
 * Builds everything the advert shows; the timing and closing live in the other half of the class.
 * The constructor calls Build, which assembles the node tree under a transparent group and fills
 * the _progress and _status fields that the countdown later drives. Hero makes the moving
 * centrepiece and Garnish one of the pictures around it. Taps on the product go to the caller's
 * action, while the cross calls Close.
 */
using System.Diagnostics.CodeAnalysis;
using static SixthSlice.Engine.Motion.Tween;

namespace SixthSlice.StandIns.Views;

public sealed partial class AdPanel
{
    /// <summary>
    /// Higher than the 31000 of the consent and login sheets and the 15 of the banner.
    /// </summary>
    private const int AboveEverything = 32000;

    private static readonly Color Gold = Color.Hex(0xFFD84D);

    private static readonly (float X, float Y, float Side, float Degrees)[] Garnishes =
        [(-385, 330, 170, 18), (380, 270, 130, -22), (-370, -290, 135, -14), (375, -260, 185, 12)];

    /// <summary>
    /// Starts invisible; OnEnable fades it in and Close fades it out.
    /// </summary>
    private readonly Group _group = new() { Alpha = 0 };
    private Image _progress;
    private Label _status;

    private static Node Hero(Advert advert, Action onTap)
    {
        var rays = Decor.Tinted(Decor.Rays, Color.White.WithAlpha(0.55f)).Sized(1900);
        rays.Detail = 0.5f;
        // A full turn ends at the angle where it began, so with linear easing the endless loop
        // shows no jump or change of speed.
        rays.Tween().RotateBy(new Vector3(0, 0, -360), 30).Ease(Ease.Linear).Loops(Forever);

        var product = new Image(advert.Hero).Sized(520).Turned(-6);
        product.Tween().Scale(from: 0.3f, to: 1, 0.5f).Ease(Ease.OutBack);
        // Starts from the -6 degrees set above and yoyos to 6, so the product rocks evenly about
        // upright.
        product.Tween().Turn(6, 0.9f).Ease(Ease.InOutSine).Loops(Forever, Loop.Yoyo);

        return new Node("Hero").At(0, -30)
            .With(rays,
                Decor.Tinted(Decor.Disc, Color.White.WithAlpha(0.25f)).Sized(770),
                Decor.Tinted(Decor.Disc, Color.Hex(0xFFF9EE)).Sized(680).Named("AdProduct")
                    .And(new TapArea(onTap)).With(product))
            .With(Garnishes.Select(spot => Garnish(advert, spot)));
    }

    private static Image Garnish(Advert advert, (float X, float Y, float Side, float Degrees) spot)
    {
        var garnish = new Image(advert.Garnish).At(spot.X, spot.Y).Sized(spot.Side).Turned(spot.Degrees);
        // The duration grows with size, which keeps the pictures out of step: a side of 130 takes
        // about 0.87, one of 185 about 1.23.
        garnish.Tween().SlideY(spot.Y + 36, spot.Side / 150).Ease(Ease.InOutSine).Loops(Forever, Loop.Yoyo);
        return garnish;
    }

    /// <summary>
    /// Tells the compiler that both fields are set here, so the constructor may leave them to this
    /// method.
    /// </summary>
    [MemberNotNull(nameof(_progress), nameof(_status))]
    private void Build(Advert advert, Action onTap)
    {
        var shade = advert.Ink.WithAlpha(0.55f);
        _progress = Decor.Tinted(Decor.Pill, Gold).Fill(7);
        _status = new Label("", Decor.Headline(58, advert.Ink));
        // The reward icon is a null child when the ad does not pay.
        this.And(new Canvas(AboveEverything)).OnLayer(Decor.InterfaceLayer).And(_group).With(
            new Image(advert.Backdrop) { BlocksPointer = true, Detail = 0.25f }.Fill(),
            Hero(advert, onTap),
            new Label(_text(advert.Key), Decor.Headline(132, advert.Ink)).At(0, 590).Sized(980, 180),
            new Label(_text(advert.SloganKey), Decor.Headline(56, advert.Ink) with { Wrap = true }).At(0, -520).Sized(920, 160),
            Decor.Tinted(Decor.Pill, shade).Pinned(Anchor.TopLeft, 360, -100).Sized(640, 84).With(
                new Label(_text("standin_ad_notice"), Decor.Plain(38, Color.White)).Fill(30, 0, 30, 0)),
            Decor.Tinted(Decor.Disc, shade).Pinned(Anchor.TopRight, -96, -100).Sized(112).Named("Close")
                .And(new TapArea(Close)).With(new Image(Decor.Cross).Sized(56)),
            _status.Pinned(Anchor.Bottom, 0, 215).Sized(920, 90),
            Decor.Tinted(Decor.Pill, shade).Pinned(Anchor.Bottom, 0, 125).Sized(800, 52).With(
                _progress,
                _pays ? new Image(Decor.Emoji("1f381")).Pinned(Anchor.Right, -10, 8).Sized(124) : null));
    }
}
