namespace SixthSlice.Game.MiniGame;

/// <summary>The scene of the match mini-game: a pile of cake props, the tray under it, and its screen.</summary>
public static class MiniGameScene
{
    /// <summary>The radius of the ball around the resting bubble and the props in it.</summary>
    public const float BubbleReach = BubbleRadius * BubbleScale + 0.1f;

    /// <summary>Half the width of the drop board with its rims, which the camera looks down on.</summary>
    public const float DropBoardReach = 3.7f;

    private const float TrayDistance = 14;
    private const float Lens = 40;
    private const float BubbleScale = 3;

    // The play area lies under the panel of the progress or the targets, and over the tray, which stands over the boosters.
    private static readonly PileFraming.Layout Framing = new(
        BelowTop: MatchGame.MainUI.PanelBottom + 16,
        BelowLesson: MiniGameTutorial.LessonBottom + 16,
        AboveBottom: MatchGame.MainUI.TrayAboveBottom + 100,
        SideMargin: 24,
        MatchGame.MainUI.TrayAboveBottom,
        TrayDistance,
        Lens);
    private const float TrayScale = 0.7f;

    // The rims of the drop board rise unseen far above what a toss reaches, so that nothing comes to rest on them.
    private const float RimHeight = 12;
    private const float RimMiddle = RimHeight / 2 - 0.5f;
    private const float TrayTilt = -62;
    private const float SlotLift = 0.36f;
    private const float SlotScale = 0.52f;

    // The tray with the props that stand in it, in its own space: a toast must not hide them.
    private static readonly Vector3 TrayReach = new(PlayTable.Slots * PlayTable.SlotPitch / 2 + 0.2f, 1, 0.7f);

    /// <summary>Makes the scene and the props' models loadable.</summary>
    public static void Register()
    {
        PropTemplates.Register();
        Stage.RegisterScene(nameof(SceneName.MiniGame), Build);
    }

    private static Node Build()
    {
        var center = new Node("Centre").Scaled(1.1f).With(PlayTable.Centre())
            .And(new Rigidbody(BodyShape.Ball(1), BodyMotion.Kinematic)).Hidden();
        var sphere = new Node("Bubble").Scaled(BubbleScale).With(PlayTable.Bubble().Scaled(BubbleRadius))
            .And(Enclosure.Ball(BubbleRadius)).Hidden();
        var floor = new Node("Floor").With(
            PlayTable.Floor(),
            Wall("Board", new Vector3(0, -0.3f, 1), new Vector3(6.6f, 0.6f, 6.6f)),
            Wall("Near rim", new Vector3(0, RimMiddle, -2.3f), new Vector3(7.2f, RimHeight, 0.6f)),
            Wall("Far rim", new Vector3(0, RimMiddle, 4.3f), new Vector3(7.2f, RimHeight, 0.6f)),
            Wall("Left rim", new Vector3(-3.3f, RimMiddle, 1), new Vector3(0.6f, RimHeight, 7.2f)),
            Wall("Right rim", new Vector3(3.3f, RimMiddle, 1), new Vector3(0.6f, RimHeight, 7.2f)),
            new Node("Keep").At(0, 3, 1).And(Enclosure.Box(new Vector3(8.4f, 10, 8.4f)))).Hidden();
        var walls = new Node("Walls").And(Enclosure.Box(new Vector3(12, 12, 12))).Hidden();
        var pileCenter = new Node("Pile").With(center, sphere, floor, walls,
            new RigidbodyMagnet(radius: 1).Named("Magnet").Hidden());

        var pile = new PropPoolManager(pileCenter, center.Node, sphere.Node, floor.Node, walls.Node);
        var slots = Enumerable.Range(0, PlayTable.Slots)
            .Select(slot => new Node($"Slot {slot}").At((slot - (PlayTable.Slots - 1) / 2f) * PlayTable.SlotPitch, SlotLift, 0).Scaled(SlotScale))
            .ToList();
        var camera = new Camera(order: 0) { FieldOfView = Lens, Near = 2, Far = 80, KeepsWidth = true };
        var rotate = new RotateObject();
        var arm = new Node("Arm").With(camera);
        var tray = new Node("Tray").Turned(TrayTilt, 0, 0).Scaled(TrayScale).With(PlayTable.Tray()).With(slots);
        tray.And(new KeepsToastClear(() => KeepsToastClear.SeenBox(tray, -TrayReach, TrayReach)));
        var rig = new Node("View").And(rotate).And(new PileFraming(arm.Node, tray.Node, pile, Framing)).With(arm, tray);

        var hud = new MatchGame.MainUI();
        return new Node("MiniGame scene").With(
            SceneCanvases.Build(),
            Patisserie.Backdrop(Livery.Fresh),
            rig,
            pileCenter,
            pile,
            new SlotManager(slots, pile),
            new LevelManager(pile, rotate),
            new TargetManager(hud.TargetRow),
            new MatchGame.TouchManager(),
            new MiniGameTutorial(),
            hud);
    }

    // The rims stop what slides or is tossed; the box around them holds what a hard toss would carry over them.
    private static Node Wall(string name, Vector3 place, Vector3 size) =>
        new Node(name).At(place).And(new Rigidbody(BodyShape.Box(size), BodyMotion.Static));

    /// <summary>The radius of the bubble at its resting scale of 1, before the scene's scale.</summary>
    private const float BubbleRadius = 1.3f;

    /// <summary>The middle of the drop board and of what lies on it.</summary>
    public static Vector3 DropBoardMiddle { get; } = new(0, 0.3f, 1.4f);
}
