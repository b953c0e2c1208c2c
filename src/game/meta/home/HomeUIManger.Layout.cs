namespace SixthSlice.Game.Meta.Home;

public sealed partial class HomeUIManger
{
    /// <summary>How far the page area reaches down from the top of the screen: the top bar stands above it.</summary>
    public const float PagesTop = TopUI.Height;

    /// <summary>The height of the tab bar at the foot of the screen.</summary>
    public const float TabBarHeight = BotBtnManager.Height;

    // The side columns stand far enough in that the widest caption a word can make keeps clear of the screen's edge.
    private const float ColumnX = 130;
    private const float FirstEntryY = -96;
    private const float EntryPitch = 186;
    private const float EntryTipGap = 100;
    private const float SaleStickerX = 56;
    private const float SaleStickerY = 24;
    private const float LockedEntryPadlock = 76;

    // The daily gift and the mini-game head the two columns, so that their tips, which come together on the first
    // visit of a run, stand side by side over the bunting: clear of the showcase, of each other and of every label.
    private const float TopRowTipWidth = 286;
    private const float TopRowTipHeight = 190;

    // The week's strip stands on the bare middle of the jar shelf, between the wheel and the starter offer, where it
    // covers neither the showcase cake nor an entry.
    private const int WeeklyStripRow = 1;
    private const float WeeklyStripBadge = 96;
    private const float WeeklyStripOverhang = 20;

    /// <summary>The height of the side bar's handle over the foot of the screen, on a 9:16 screen.</summary>
    public const float TimeMachineY = TabBarHeight + 500;

    /// <summary>
    /// The share of the height that a screen taller than 9:16 adds by which the progress bar and the side bar's handle
    /// rise, so that they follow the counter down the wall rather than leave a band of bare paper above them.
    /// </summary>
    public const float FootLift = 0.3f;

    /// <summary>The height of the screen the layout is drawn for.</summary>
    public const float DesignHeight = 1920;

    private const float PlayLift = 0.1f;
    private const float PageDesignHeight = DesignHeight - PagesTop - TabBarHeight;
    // The showcase stands between the two columns of entries, no wider than the plate and its cake, and the cake is seen as
    // large in it as it was in a wider one.
    // Its picture ends just under the plate, so that what stands below the counter is clear of it; the camera looks as
    // far above the cake as the picture's middle rose, which keeps the cake where it was on the screen.
    private const float ShowcaseWidth = 600;
    private const float ShowcaseHeight = 600;
    private const float ShowcaseRise = 80;
    private const float ShowcasePitch = 30;
    private const float ShowcaseWorldPerUnit = 1.35f / 760;
    private const float ShowcaseSpan = ShowcaseWorldPerUnit * ShowcaseHeight;
    private static readonly Vector3 ShowcaseTarget = new Vector3(0, 0.16f, 0)
        + Vector3.Transform(Vector3.UnitY, Angles.FromEuler(ShowcasePitch, 0, 0)) * ShowcaseRise * ShowcaseWorldPerUnit;

    // The climb banner hangs a little below the counter's front lip, clear of the counter and of the cake's stand, and
    // beside the side bar's handle. Where the screen is too short for it above the progress bar it passes over the bar
    // as a card laid on the page for a moment; the play button under it stays clear and within reach.
    private const float ClimbBannerScale = 0.72f;
    private const float ClimbBannerGap = 20;
    private const float CounterFootShare = 1 - HomeBackdrop.CounterShare;
    private const float ClimbBannerY = CounterFootShare * (PagesTop + TabBarHeight) - TabBarHeight - HomeBackdrop.CounterLipDepth
        - ClimbBannerGap - LeaderboardScroller.ReachAbove * ClimbBannerScale;
    private const float ProgressY = 290;

    private readonly Node _rect = new Node("Pages").Fill(left: 0, top: PagesTop, right: 0, bottom: TabBarHeight).And(new Mask());
    private readonly Node[] _listScene;
    private readonly BotBtnManager _btnManager;
    private readonly CakeLoading _cakeloading = new();
    private readonly ModelView _showcase = new ModelView(span: ShowcaseSpan, pitch: ShowcasePitch) { Target = ShowcaseTarget }.Named("Showcase");
    private readonly ProgressBar _fillScoreUnlockCake = Kit.Bar(Tone.Honey).Sized(640, 78);
    private readonly Caption _txtCurrentCake = Kit.Title(size: 46).Sized(600, 66);
    private readonly Image _notiBakery = Kit.Badge().Hidden();
    private readonly Image _notiShop = Kit.Badge().Hidden();
    private readonly Image _notiQuest = Kit.Badge().Hidden();
    private readonly Image _notiMail = Kit.Badge().Hidden();
    // A sale sticker sits on the right shoulder of its entry, clear of the label of the entry above it.
    private readonly Tag _objSale = Kit.Sticker("home_sale").Sized(110).At(SaleStickerX, SaleStickerY).Hidden();
    private readonly Tag _objSaleSeason = Kit.Sticker().Sized(110).At(SaleStickerX, SaleStickerY).Hidden();
    private readonly Caption _txtResetWatchAds = IconButton.Caption();
    private readonly Node _WeeklyContest = new("Weekly");
    private readonly Image _weeklyDot = Kit.Badge().Hidden();
    private readonly Node _weeklyStrip = new("WeeklyStrip");
    private readonly Node _WeeklyContestGray = new("WeeklyLocked");
    private readonly Node _WeeklyIconGray = new("Shaken");
    private readonly Bubble _tip = TipBeside("", onTheRight: false);
    private readonly Caption _txtwarning;
    private readonly Node _MiniOn = new("MiniGameOpen");
    private readonly Node _MiniOff = new("MiniGameLocked");
    private readonly Caption _txtMini = IconButton.Caption("home_mini_locked");
    private readonly Caption _txtMiniAvailable = IconButton.Caption("home_mini_game");
    private readonly Node _iconMiniGame = new("MiniGame");
    private readonly Bubble _tipMini = TipBeside("tip_mini_game", onTheRight: true).Sized(TopRowTipWidth, TopRowTipHeight);
    // The quest tab stands at the right edge, so its tip leans to the left to stay on the screen; it points at the
    // tab from just over the icon, hung on the badge, which sits to the right of the middle.
    private readonly Bubble _tipQuest = Kit.Bubble("tip_quest_locked").Shifted(-190).At(-70, -10).Hidden();
    private readonly Bubble _tipDailyReward = TipBeside("tip_daily_gift", onTheRight: false).Sized(TopRowTipWidth, TopRowTipHeight);
    private readonly Tag _txtSaleSeason;
    private readonly List<Node> _popIns = [];
    private readonly LeaderboardScroller _climbBanner = LeaderboardScroller.Banner();
    private IconButton _iconSpecial = null!;
    private IconButton _iconStarter = null!;
    private IconButton _IconIAPStreak = null!;

    /// <summary>Puts the screen together; the pages that others build are mounted as they are.</summary>
    public HomeUIManger()
    {
        _txtwarning = _tip.Label;
        _txtSaleSeason = _objSaleSeason;
        _objSale.Label.Fill().Style = Theme.Outlined(34);
        _objSaleSeason.Label.Fill().Style = Theme.Outlined(34);
        _listScene =
        [
            Page(ShopTab, new ShopManager()),
            Page(BakeryTab, BakeryPage.Build()),
            Page(HomeTab, HomePage()),
            Page(RankTab, LeaderboardScroller.Build()),
            Page(QuestTab, QuestPage.Build()),
        ];
        _btnManager = new BotBtnManager(this);
        this.Fill().With(new Canvas(CanvasOrder.Hud).Named("Home").OnLayer("UI").With(_rect.With(_listScene), _btnManager));
    }

    /// <summary>The quest tab, which shakes while the quests are locked.</summary>
    internal Node ObjQuest { get; set; } = null!;

    /// <summary>The badges of the bar: shop, bakery and quests.</summary>
    internal (Image Shop, Image Bakery, Image Quest) TabBadges => (_notiShop, _notiBakery, _notiQuest);

    /// <summary>The tip that hangs over the quest tab.</summary>
    internal Bubble QuestTip => _tipQuest;

    // Every page but the home page stands on plain wallpaper, so that the shop's counter does not show through it.
    private Node Page(int index, SceneObject content)
    {
        var page = new Node($"Page{index}").Fill();
        if (index != HomeTab)
            page.With(new Image(Skins.Wall(Livery.Classic)).Fill());
        page.With(content);
        page.SetActive(index == HomeTab);
        return page;
    }

    private Node HomePage() => new Node("HomePage").Fill().With(
        Showcase(),
        Progress(),
        PlaySeat(),
        LeftColumn(),
        RightColumn(),
        WeeklyStrip(),
        _climbBanner.Scaled(ClimbBannerScale).Pinned(Lifted(Anchor.Bottom, CounterFootShare), 0, ClimbBannerY).Overlaying());

    private Node Showcase()
    {
        var stand = new Node("Stand").Pinned(Anchor.Center, 0, 40);
        var turntable = new Node("Turntable").And(new RotateAnimation(new Vector3(0, 360, 0), seconds: 14))
            .With(PlateModels.Build(PlateSkin), _cakeloading);
        _showcase.Sized(ShowcaseWidth, ShowcaseHeight).At(0, ShowcaseRise).With(turntable);
        var tap = Kit.Pressable("Showcase", OnTabAnim).Sized(560, 520).At(0, 10);
        return stand.With(Kit.Rays(1100, Color.White).At(0, 40), _showcase, tap, _txtCurrentCake.At(0, 300));
    }

    private static int PlateSkin => Math.Clamp(DataGameSave.data.PlateUse, 0, PlateModels.Meshes.Count - 1);

    private Node Progress() => new Node("Progress").Pinned(Lifted(Anchor.Bottom, FootLift), 0, ProgressY - FootLift * PageDesignHeight).With(
        _fillScoreUnlockCake.With(
            Kit.Picture(Pictures.XpStar, 112).Pinned(Anchor.Left, x: -10, y: 4).Overlaying(),
            Kit.Picture(Skins.Disc(Tone.Strawberry), 110).Pinned(Anchor.Right, x: 14).Overlaying().With(Kit.Picture(Icons.Cake, 84).At(0, 4))));

    // An entry's tip stands beside it, towards the middle of the screen, where it covers the showcase and no other entry.
    private static Bubble TipBeside(string key, bool onTheRight) => onTheRight
        ? Kit.Bubble(key, Anchor.Right).At(-EntryTipGap, 0).Hidden()
        : Kit.Bubble(key, Anchor.Left).At(EntryTipGap, 0).Hidden();

    private Node LeftColumn() => new Node("Left").Fill().With(
        SideBarHandle(),
        Entry(4, Kit.IconButton("Mail", Icons.Mail, OnMailBox, "home_mailbox", Tone.Honey).With(_notiMail)),
        Entry(3, Weekly()),
        Entry(2, Kit.IconButton("AdStreak", Icons.Television, OnWatcAds, tone: Tone.Sky).With(_txtResetWatchAds)),
        Entry(1, Kit.IconButton("Wheel", Pictures.LittleWheel, OnWheel, "home_spin", Tone.Plum).With(Ahead(PopupLuckyWheel.PicturesAhead))),
        Entry(0, Kit.IconButton("DailyGift", Icons.Calendar, OnDailyGift, "home_daily_gift", Tone.Strawberry).With(_tipDailyReward)));

    private Node RightColumn()
    {
        _iconSpecial = Kit.IconButton("SpecialOffer", Pictures.NoAds, OnSpecial, "hud_offer", Tone.Honey).With(_objSale);
        _iconStarter = Kit.IconButton("StarterOffer", Icons.Gift, OnStarter, "home_starter", Tone.Strawberry).With(_objSaleSeason);
        _IconIAPStreak = Kit.IconButton("PackStreak", Icons.Fire, OnIAPStreak, "home_pack_streak", Tone.Pumpkin);
        return new Node("Right").Fill().With(
            Entry(4, Kit.IconButton("BonusLevel", Icons.Star, OnLevelBonus, "level_bonus", Tone.Pistachio), right: true),
            Entry(0, MiniGame(), right: true),
            Entry(2, _IconIAPStreak, right: true),
            Entry(1, _iconStarter, right: true),
            Entry(3, _iconSpecial, right: true));
    }

    private Node Weekly()
    {
        var open = Kit.IconButton("WeeklyContest", Icons.Trophy, OnWeeklyChallengePress, "home_weekly", Tone.Honey).With(_weeklyDot);
        var locked = LockedEntry(Kit.IconButton("WeeklyContestLocked", Icons.Trophy, OnWeeklyChallengePress, "home_weekly", Tone.Honey));
        return new Node("WeeklyEntry").Sized(160).With(_WeeklyContest.With(open), _WeeklyContestGray.With(_WeeklyIconGray.With(locked), _tip));
    }

    // The strip wears the contest's trophy over its left end, as a counter wears its icon, and opens the contest too.
    private Node WeeklyStrip()
    {
        var size = WeeklyContestMiniShow.Size;
        var reach = WeeklyStripOverhang + WeeklyStripBadge / 2;
        var middle = reach / 2;
        var strip = Kit.Pressable("WeeklyStrip", OnWeeklyChallengePress,
                new WeeklyContestMiniShow(_weeklyDot).At(middle, 0),
                Kit.Picture(Icons.Trophy, WeeklyStripBadge).At(middle - size.X / 2 - WeeklyStripOverhang, 0).Overlaying())
            .Sized(size.X + reach, size.Y);
        var seat = new Node("Entry").Pinned(Anchor.Top, 0, FirstEntryY - WeeklyStripRow * EntryPitch).With(_weeklyStrip.With(strip));
        _popIns.Add(seat);
        return seat;
    }

    private Node MiniGame()
    {
        var open = Kit.IconButton("MiniGameOpen", Icons.Puzzle, OnPlayMinigame, tone: Tone.Sky).With(_txtMiniAvailable);
        var locked = LockedEntry(Kit.IconButton("MiniGameLocked", Icons.Puzzle, OnWarningMiniGame, tone: Tone.Sky).With(_txtMini));
        return _iconMiniGame.Sized(160).With(_MiniOn.With(open, Ahead(PopupStartMiniGame.PicturesAhead)), _MiniOff.With(locked), _tipMini);
    }

    // A locked entry shows what it will open, dimmed, with the padlock on its lower right; its caption keeps its light.
    private static IconButton LockedEntry(IconButton entry)
    {
        var locked = new Locked(entry.Face, padlockSize: LockedEntryPadlock);
        locked.Show(true);
        return entry.With(locked.Padlock.At(LockedEntryPadlock / 2, -LockedEntryPadlock / 4));
    }

    // What a button opens is painted while the button is in sight, so that its first opening does not stutter.
    private static Node Ahead(PictureAhead[] pictures) => new Node("Ahead").And(new PicturesAhead(pictures));

    private Node PlaySeat()
    {
        var play = Kit.Button("play", OnPlay, icon: Signs.Play).Named("play").Sized(600, 176);
        play.Anim = true;
        var seat = new Node("PlaySeat").Pinned(Lifted(Anchor.Bottom, PlayLift), 0, 128 - PlayLift * PageDesignHeight).With(play);
        _popIns.Add(seat);
        return seat;
    }

    private Node Entry(int place, SceneObject entry, bool right = false)
    {
        var anchor = right ? Anchor.TopRight : Anchor.TopLeft;
        var seat = new Node("Entry").Pinned(anchor, right ? -ColumnX : ColumnX, FirstEntryY - place * EntryPitch);
        _popIns.Add(seat);
        return seat.With(entry);
    }

    private static ButtonCustom SideBarHandle() => Kit.Pressable("TimeMachine", () => TimelinePanelController.Instance?.OnShow(),
            new Image(Skins.Pill(Tone.Plum)).Sized(210, 140).At(-30, 0),
            Kit.Picture(Icons.Hourglass, 100).At(-6, 6),
            Kit.Picture(Signs.Next, 36).At(58, 0))
        .Sized(150, 140).Pinned(Lifted(Anchor.BottomLeft, FootLift), 75, TimeMachineY - TabBarHeight - FootLift * PageDesignHeight);

    /// <summary>An anchor at the foot of the parent raised by a share of its height, for a node that rises on a taller screen.</summary>
    internal static Vector2 Lifted(Vector2 foot, float share) => foot with { Y = share };
}
