namespace SixthSlice.Game.MiniGame.Tutorial;

public sealed partial class MiniGameTutorial
{
    private const float SwipeSeconds = 0.9f;
    private const float SwipeWidth = 120;
    private const float BobSeconds = 0.45f;

    /// <summary>How far below the top of the screen the lesson ends, which the pile keeps below.</summary>
    public const float LessonBottom = -LessonY + LessonHeight / 2;

    private const float LessonY = -510;
    private const float LessonHeight = 150;

    // The turn sign with the swiping hand below it, as far as a toast must keep clear of it.
    private const float SignWidth = 360;
    private const float SignHeight = 220;

    // The pointer stands beside the row of targets, clear of the lesson below it and of the counts on the targets.
    private const float PointerGap = 70;

    // The tip of the finger, not the middle of the picture, touches the prop.
    private static readonly Vector2 HandOffset = new(34, -70);

    private readonly Caption _txtContent = Kit.Body(size: 44).Sized(820, 130);
    private readonly Group _ObjRender = new Group().Named("Lesson").Fill();
    private readonly Node _hand = new Node("Hand").Hidden();
    private readonly Animator _anim = new();
    private readonly Clip _idle;
    private readonly Node _tutBall = new Node("Turn sign").Hidden();
    private readonly Node _tutTarget = new Node("Target pointer").Hidden();

    /// <summary>Makes the overlay of the lessons.</summary>
    public MiniGameTutorial()
    {
        _txtContent.Aligned(TextAlign.Center);
        var hand = Kit.Picture(Icons.Hand, 150).Turned(0, 0, 20);
        // The hand swipes across the turn sign.
        var swiper = Kit.Picture(Icons.Hand, 130).At(0, -40).Overlaying();
        var pointer = Kit.Picture(Signs.ArrowUp, 96).Turned(90);
        _idle = new Clip(2 * BobSeconds, loops: true).Pose(time =>
            hand.Node.LocalScale = new Vector3(1 - 0.12f * MathF.Sin(MathF.PI * time / (2 * BobSeconds))));
        this.With(new Canvas(CanvasOrder.Hud + 1).Named("Tutorial").With(
            _ObjRender.With(
                Kit.Tile().Sized(880, LessonHeight).Pinned(Anchor.Top, 0, LessonY).And(new KeepsToastClear()).With(_txtContent),
                _tutBall.Pinned(Anchor.Bottom, 0, 640).Sized(SignWidth, SignHeight).And(new KeepsToastClear()).With(
                    Kit.Picture(Signs.Retry, 180).And(new WavyAnimation { Offset = 10, Duration = 1.2f }),
                    swiper)),
            _tutTarget.With(pointer),
            _hand.With(hand).And(_anim)));
        swiper.Tween().MoveLocalX(SwipeWidth, SwipeSeconds).Ease(Ease.InOutSine).Loops(Engine.Motion.Tween.Forever, Loop.Yoyo);
        pointer.Tween().MoveLocalX(-24, BobSeconds).Ease(Ease.InOutSine).Loops(Engine.Motion.Tween.Forever, Loop.Yoyo);
    }
}
