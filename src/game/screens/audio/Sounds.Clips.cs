namespace SixthSlice.Game.Screens.Audio;

public sealed partial class Sounds
{
    /// <summary>The main theme.</summary>
    public static AudioClip Music_Main => MainTheme.Clip;

    /// <summary>The theme of the Halloween board.</summary>
    public static AudioClip Music_Main_Hlw => HalloweenTheme.Clip;

    /// <summary>The sounds of picking up a plate, from low to high.</summary>
    public static IReadOnlyList<AudioClip> Sfx_Pick_Cake { get; } =
        [.. SoundEffects.PickNotes.Select(note => new AudioClip($"Pick{note}", () => SoundEffects.Pick(note)))];

    /// <summary>One sound for each step of a combo, the first for a combo of two.</summary>
    public static IReadOnlyList<AudioClip> SfxCombo { get; } =
    [
        .. Enumerable.Range(0, SoundEffects.ComboSteps)
            .Select(step => new AudioClip($"Combo{step + SmallestCombo}", () => SoundEffects.Combo(step))),
    ];

    /// <summary>A button, a tab or the hammer is tapped.</summary>
    public static AudioClip Sfx_Tap { get; } = new(nameof(Sfx_Tap), SoundEffects.Tap);

    /// <summary>The tiles of a scene change fly in.</summary>
    public static AudioClip Sfx_cutscene { get; } = new(nameof(Sfx_cutscene), SoundEffects.Transition);

    /// <summary>A plate is put on the table.</summary>
    public static AudioClip Sfx_Put_Cake { get; } = new(nameof(Sfx_Put_Cake), SoundEffects.Put);

    /// <summary>A slice moves, a plate shakes or the wheel ticks.</summary>
    public static AudioClip Sfx_Move_Cake { get; } = new(nameof(Sfx_Move_Cake), SoundEffects.Hop);

    /// <summary>A cake is complete.</summary>
    public static AudioClip Sfx_Fill_Cake { get; } = new(nameof(Sfx_Fill_Cake), SoundEffects.Complete);

    /// <summary>A new plate slides in.</summary>
    public static AudioClip Sfx_Get_New_Plate { get; } = new(nameof(Sfx_Get_New_Plate), SoundEffects.Serve);

    /// <summary>A drop is refused.</summary>
    public static AudioClip SFX_No_matching { get; } = new(nameof(SFX_No_matching), SoundEffects.Refuse);

    /// <summary>A flying coin or star arrives.</summary>
    public static AudioClip Sfx_Coin { get; } = new(nameof(Sfx_Coin), SoundEffects.Coin);

    /// <summary>The coin counter starts counting up.</summary>
    public static AudioClip Sfx_Get_Coin { get; } = new(nameof(Sfx_Get_Coin), SoundEffects.CoinShower);

    /// <summary>A reward is revealed.</summary>
    public static AudioClip Sfx_Open_Gift { get; } = new(nameof(Sfx_Open_Gift), SoundEffects.OpenGift);

    /// <summary>A chest shows what it holds.</summary>
    public static AudioClip Sfx_Item_Zoom { get; } = new(nameof(Sfx_Item_Zoom), SoundEffects.Zoom);

    /// <summary>The game is over.</summary>
    public static AudioClip Sfx_Game_Result { get; } = new(nameof(Sfx_Game_Result), SoundEffects.Result);

    /// <summary>A new cake is unlocked, or a level won.</summary>
    public static AudioClip Sfx_New_Cake { get; } = new(nameof(Sfx_New_Cake), SoundEffects.Fanfare);

    /// <summary>The player levels up.</summary>
    public static AudioClip Sfx_Level_up { get; } = new(nameof(Sfx_Level_up), SoundEffects.LevelUp);

    /// <summary>A toast slides in.</summary>
    public static AudioClip Sfx_Toast_Gameplay { get; } = new(nameof(Sfx_Toast_Gameplay), SoundEffects.Toast);

    /// <summary>The leaderboard rolls to the player's rank.</summary>
    public static AudioClip Sfx_Leader_Board { get; } = new(nameof(Sfx_Leader_Board), SoundEffects.Climb);

    /// <summary>A skip ticket is torn.</summary>
    public static AudioClip Sfx_ticket_tearing { get; } = new(nameof(Sfx_ticket_tearing), SoundEffects.Tear);

    /// <summary>The mini-game's hint acts.</summary>
    public static AudioClip Sfx_Magnet { get; } = new(nameof(Sfx_Magnet), SoundEffects.Magnet);

    /// <summary>The mini-game's pile is shuffled.</summary>
    public static AudioClip Sfx_Shuffle { get; } = new(nameof(Sfx_Shuffle), SoundEffects.Shuffle);

    /// <summary>The Halloween board starts.</summary>
    public static AudioClip Sfx_Witch_Laughter { get; } = new(nameof(Sfx_Witch_Laughter), SoundEffects.Cackle);

    /// <summary>A ghost is set off.</summary>
    public static AudioClip Sfx_ghost { get; } = new(nameof(Sfx_ghost), SoundEffects.Ghost);

    /// <summary>The Halloween pack is offered.</summary>
    public static AudioClip Sfx_Trick_or_Treat { get; } = new(nameof(Sfx_Trick_or_Treat), SoundEffects.TrickOrTreat);

    /// <summary>A cake adds a mark towards a heart.</summary>
    public static AudioClip Sfx_Complete_xoxo { get; } = new(nameof(Sfx_Complete_xoxo), SoundEffects.Kiss);

    /// <summary>A heart is collected.</summary>
    public static AudioClip Sfx_Get_Heart { get; } = new(nameof(Sfx_Get_Heart), SoundEffects.Heart);

    /// <summary>One of the Valentine clock's last seconds passes.</summary>
    public static AudioClip Sfx_Time_count { get; } = new(nameof(Sfx_Time_count), SoundEffects.Tick);

    /// <summary>Every effect, those that are needed soonest first.</summary>
    public static IReadOnlyList<AudioClip> Effects =>
    [
        Sfx_Tap, Sfx_cutscene, .. Sfx_Pick_Cake, Sfx_Put_Cake, Sfx_Move_Cake, Sfx_Fill_Cake, Sfx_Get_New_Plate,
        SFX_No_matching, .. SfxCombo, Sfx_Coin, Sfx_Get_Coin, Sfx_Open_Gift, Sfx_Item_Zoom, Sfx_Game_Result, Sfx_New_Cake,
        Sfx_Level_up, Sfx_Toast_Gameplay, Sfx_Leader_Board, Sfx_ticket_tearing, Sfx_Magnet, Sfx_Shuffle, Sfx_Witch_Laughter,
        Sfx_ghost, Sfx_Trick_or_Treat, Sfx_Complete_xoxo, Sfx_Get_Heart, Sfx_Time_count,
    ];
}
