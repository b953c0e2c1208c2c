namespace SixthSlice.Game.Core.Tables;

public sealed partial class ConfigManager
{
    // The kinds that remote values name one by one, outside the index
    public const string QuestKind = "quest_config";
    public const string CakeInfoKind = "cake_info_config";
    public const string ValentinePassKind = "valentine_pass_config";
    public const string DailyDealKind = "iap_dailydeal_pack_config";
    private const string SkipTicketKind = "skip_ticket_pack_config";

    // The kinds that are always in a file of their own name
    private const string XmasCandyKind = "xmas_candy_gift_config";
    private const string XmasPointKind = "xmas_point_config";
    private const string ValentinePackKind = "valentine_pack_config";

    private Dictionary<string, TableLoader> Loaders =>
        field ??= IndexLoaders().Concat(LateLoaders()).ToDictionary(loader => loader.Kind);

    /// <summary>Loads the tables of the index at once, and the others a frame later.</summary>
    public void SetData()
    {
        StartRoutine(IELoadLeaderBoard());
        LoadIndex();
        foreach (var entry in _listRemoteConfigDefault.Values)
            InitDataFile(entry.data_type, entry.file_name, getResourceFromClient: true);
    }

    /// <summary>Reads the index again, and reloads those of its tables that have a downloaded copy.</summary>
    public void CheckAndInitFromClient()
    {
        LoadIndex();
        foreach (var entry in _listRemoteConfigDefault.Values)
        {
            if (GameResourceDownloads.Instance.IsConfigDownloaded(entry.file_name))
                InitDataFile(entry.data_type, entry.file_name, getResourceFromClient: true);
        }
    }

    /// <summary>Loads one kind of table from a file; a kind that is not held here is passed over.</summary>
    public void InitDataFile(string data_type, string nameFile, bool getResourceFromClient) =>
        Loaders.GetValueOrDefault(data_type)?.Load(nameFile, getResourceFromClient);

    /// <summary>Whether a text is a usable table of a kind.</summary>
    public bool Accepts(string data_type, string? text)
    {
        if (data_type == nameof(Data_type.language_config))
            return LocalizeManager.ReadTable(text) is not null;

        var table = Loaders.TryGetValue(data_type, out var loader) ? loader.Read(text) : TableText.ReadRows<object>(text);
        return table is not null;
    }

    /// <summary>Reloads the bonus levels.</summary>
    public void Init_CONFIG_BONUS_LEVEL(string nameFile, bool getResourceFromClient) =>
        InitDataFile(nameof(Data_type.bonus_level_config), nameFile, getResourceFromClient);

    /// <summary>Reloads the mini-game's levels.</summary>
    public void Init_MINIGAME_LEVEL(string nameFile, bool getResourceFromClient) =>
        InitDataFile(nameof(Data_type.minigame_level_config), nameFile, getResourceFromClient);

    /// <summary>Reloads the quests from the file that their descriptor names.</summary>
    public void Init_DAILY_QUEST() => LoadDescribed(QuestKind, GameRemoteConfigValues.config_daily_quest);

    /// <summary>Reloads the cake catalogue from the packaged file that its descriptor names.</summary>
    public void Init_CAKE_INFO() => LoadDescribed(CakeInfoKind, GameRemoteConfigValues.config_cake_info);

    /// <summary>Reloads the Valentine pass from the file that its descriptor names.</summary>
    public void Init_Valentine_Pass() => LoadDescribed(ValentinePassKind, GameRemoteConfigValues.config_valentine_pass);

    /// <summary>Reloads the daily deals from the file that their descriptor names.</summary>
    public void Init_DailyDeal() => LoadDescribed(DailyDealKind, GameRemoteConfigValues.config_daily_deal);

    protected override void Start() => SetData();

    private IEnumerator<Wait> IELoadLeaderBoard()
    {
        // Nothing needs these before the first scene, so they stay out of the busy first frame.
        yield return Wait.NextFrame;

        var rivals = Json.Read<List<UserLeaderBoard>>(Resources.LoadText("LeaderBoard/LeaderBoard"))!;
        _listUser = [.. rivals.OrderByDescending(rival => rival.score)];

        // Asking for the player's own row is what gives a new player a name.
        _ = DataGameSave.MyInfoLeaderBoard;

        foreach (var kind in (string[])[XmasCandyKind, XmasPointKind, nameof(Data_type.xmas_pack_config), ValentinePackKind])
            InitDataFile(kind, kind, getResourceFromClient: true);

        Init_DAILY_QUEST();
        Init_CAKE_INFO();
        Init_Valentine_Pass();
        LoadDescribed(SkipTicketKind, GameRemoteConfigValues.config_skip_ticket_pack);
        Init_DailyDeal();
    }

    private void LoadDescribed(string kind, string descriptor)
    {
        var loader = Loaders[kind];
        var nameFile = Json.TryRead(descriptor, out DataRemoteConfig? named) ? named.file_name : loader.DefaultFile;
        loader.Load(nameFile, allowDownload: true);
    }

    private void LoadIndex()
    {
        const string index = GameConstant.PATH_CONFIG_REMOTE_CONFIG;
        _listRemoteConfigDefault = TableText.Load(index, index, allowDownload: true, ReadIndex);
    }

    // An index that leaves a table out would leave the game without it.
    private Dictionary<string, DataRemoteConfig>? ReadIndex(string? json)
    {
        var index = TableText.ReadKeyed(json, (DataRemoteConfig entry) => entry.data_type);
        return index is not null && IndexLoaders().All(loader => index.ContainsKey(loader.Kind)) ? index : null;
    }
}
