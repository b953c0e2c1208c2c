namespace SixthSlice.Game.Meta.Decor;

public sealed partial class DecorManager
{
    private const float BottomShown = 150 + (DecorView.ListHeight + 60) / 2;
    private const float BottomHidden = -600;
    private const float TabsY = -230;
    private const float HeroSize = 360;

    private readonly DecorView _view;
    private readonly Vector3 _counterRest;

    /// <summary>Makes the view for a board: its table, the counter of waiting plates, and the display that makes way.</summary>
    public DecorManager(ClassicTable table, ServingCounter counter, MainUI hud)
    {
        _view = new DecorView(new DecorStage(table, isInPicture: false));
        (subTable, transLeft, transRight, transScore) = (counter.Node, hud.LeftPanel, hud.RightPanel, hud.ScorePanel);
        listDecor = [hud.ToolBar];
        _counterRest = counter.Node.LocalPosition;
        plate = _view.plate;
        effect = _view.effect;

        renderTop = new Node("Top").Fill().Hidden().With(
            _view.Tabs.Pinned(Anchor.Top, -50, TabsY),
            Kit.CloseButton(OnClose).Pinned(Anchor.TopRight, -80, TabsY));
        transBot = new Node("Bottom").Across(Anchor.Bottom, BottomHidden, DecorView.ListHeight + 60).Hidden().With(
            new Image(Skins.Tile(Tone.Caramel)) { BlocksPointer = true }.Fill(left: 14, top: 0, right: 14, bottom: 0),
            _view.Lists.Pinned(Anchor.Center, 0, 6));
        animIntro = BuildIntro().Hidden();
        render = new Node("Decor").Fill().Hidden().With(
            new Image { Color = Color.White.WithAlpha(0), BlocksPointer = true }.Fill(),
            renderTop);

        this.With(new Canvas(CanvasOrder.Hud + 5).Named("Canvas Decor").OnLayer("UI").With(render, transBot, animIntro));
    }

    /// <summary>The plate list.</summary>
    public PlatePanelManager plate { get; }

    /// <summary>The effect list.</summary>
    public EffectPanelManager effect { get; }

    /// <summary>All of the view that shows while it is open, and keeps the board from being touched.</summary>
    private Node render { get; }

    /// <summary>The tabs and the close button.</summary>
    private Node renderTop { get; }

    /// <summary>The strip of rows, which rises from below.</summary>
    private Node transBot { get; }

    /// <summary>The opening animation.</summary>
    private Node animIntro { get; }

    private Node subTable { get; }

    private SceneObject transLeft { get; }

    private SceneObject transRight { get; }

    private SceneObject transScore { get; }

    private List<SceneObject> listDecor { get; }

    private Node _introHero = null!;
    private Ribbon _introTitle = null!;
    private Image _introDim = null!;

    private Node BuildIntro() => new Node("Intro").Fill().With(
        _introDim = new Image { Color = Theme.Dim, BlocksPointer = true }.Fill(),
        _introHero = Kit.Hero(Icons.Palette, HeroSize).At(0, 120),
        _introTitle = Kit.Ribbon("decor").At(0, -180));

    // The palette pops up over a dimmed board, the ribbon follows, and both are gone by the time the lists rise.
    private void PlayIntro()
    {
        animIntro.SetActive(true);
        _introDim.Alpha = 0;
        _introDim.Tween().Fade(0.6f, seconds: 0.3f);
        _introDim.Tween().Fade(0, seconds: 0.4f).Delay(ShowSeconds - 0.4f);
        _introHero.Scale = 0;
        _introHero.Tween().Scale(1, 0.5f).Ease(Ease.OutBack);
        _introHero.Tween().Scale(0, 0.35f).Ease(Ease.InBack).Delay(ShowSeconds - 0.6f);
        _introTitle.Node.Scale = 0;
        _introTitle.Tween().Scale(1, 0.4f).Ease(Ease.OutBack).Delay(0.25f);
        _introTitle.Tween().Scale(0, 0.3f).Ease(Ease.InBack).Delay(ShowSeconds - 0.55f);
        Sounds.PlaySound(Sounds.Sfx_Item_Zoom);
    }
}
