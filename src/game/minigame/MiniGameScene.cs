namespace SixthSlice.Game.MiniGame;

/// <summary>The scene of the match mini-game: a pile of cake props, the tray under it, and its screen.</summary>
public static class MiniGameScene
{
    /// <summary>How far the camera stands from the middle of the pile, which it circles.</summary>
    private const float CameraDistance = 26;

    /// <summary>How far below the pile's middle the camera aims, which lifts the pile clear of the tray.</summary>
    private const float CameraDrop = 0.45f;

    private const float TrayDistance = 14;
    private const float TrayAboveBottom = 404;
    private const float Lens = 40;
    private const float TrayScale = 0.7f;

    // The rims of the drop board rise unseen far above what a toss reaches, so that nothing comes to rest on them.
    private const float RimHeight = 12;
    private const float RimMiddle = RimHeight / 2 - 0.5f;
    private const float TrayTilt = -62;
    private const float SlotLift = 0.36f;
    private const float SlotScale = 0.52f;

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
        var sphere = new Node("Bubble").Scaled(3).With(PlayTable.Bubble().Scaled(BubbleRadius))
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
        var arm = new Node("Arm").At(0, -CameraDrop, -CameraDistance).With(camera);
        var tray = new Node("Tray").At(0, 0, TrayDistance - CameraDistance).Turned(TrayTilt, 0, 0).Scaled(TrayScale)
            .And(new TrayStand(-CameraDrop, TrayDistance, TrayAboveBottom, Lens)).With(PlayTable.Tray()).With(slots);
        var rig = new Node("View").And(rotate).And(new PileCloseUp(arm.Node, tray.Node, CameraDistance, TrayDistance)).With(arm, tray);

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

    /// <summary>The radius of the bubble at its resting scale of 1, before the scene's scale of 3.</summary>
    private const float BubbleRadius = 1.3f;
}
