namespace SixthSlice.Game.Meta.Deals;

/// <summary>
/// Three single-item offers drawn from the deal table, renewed every few hours. A bought deal is replaced at once by one
/// not yet offered in this cycle, or its slot reads sold out.
/// </summary>
public sealed partial class DailyDealManager : Singleton<DailyDealManager>
{
    private const int SlotCount = 3;

    private static DataGameInit Save => DataGameSave.data;

    private static long RefreshHours => GameRemoteConfigValues.config_daily_deal_refresh;

    /// <summary>The three slots, in order.</summary>
    public IReadOnlyList<DailyDealController> Slots => _listDailyDeal;

    /// <summary>The deals panel, for the shop page.</summary>
    public static Node Build() => new DailyDealManager().Named("DailyDeals").Node;

    /// <summary>Starts a new cycle when it is due, and fills the slots.</summary>
    public void SetData()
    {
        var elapsed = (long)(Clock.UtcNow - SaveTime.Read(Save.TimeShowDailyDealN)).TotalSeconds;
        if (RefreshHours * 3600 < elapsed || Save.ListDailyDeal.Count == 0)
            StartCycle();

        for (var i = 0; i < _listDailyDeal.Length; i++)
            _listDailyDeal[i].Init(Save.ListDailyDeal.ElementAtOrDefault(i), this, i);
    }

    /// <summary>Puts a deal not yet offered in this cycle into a slot whose deal was bought, or marks it sold out.</summary>
    public void GetPack(int posID)
    {
        var offered = Save.ListDailyDeal.Where(deal => deal is not null).Select(deal => deal!.ID).ToHashSet();
        var candidates = Shuffled(ConfigManager.Instance._dictDailyDeal.Keys.Where(id => !Save.ListDailyDealBought.Contains(id) && !offered.Contains(id)));
        while (Save.ListDailyDeal.Count <= posID)
            Save.ListDailyDeal.Add(null);

        DailyDealConfig? next = null;
        if (candidates.Count > 0)
        {
            next = ConfigManager.Instance._dictDailyDeal[candidates[0]];
            Save.ListDailyDealBought.Add(next.ID);
        }

        Save.ListDailyDeal[posID] = next;
        _listDailyDeal[posID].Init(next, this, posID);
    }

    /// <summary>Writes the sold-out texts again in the player's language.</summary>
    public void InitLanguage()
    {
        foreach (var slot in _listDailyDeal)
            slot.InitLanguage();
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        var isOn = RefreshHours > 0;
        _objRender.SetActive(isOn);
        if (isOn)
            SetData();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (RefreshHours <= 0)
            return;
        var remaining = (long)(SaveTime.Later(SaveTime.Read(Save.TimeShowDailyDealN), TimeSpan.FromHours(RefreshHours)) - Clock.UtcNow).TotalSeconds;
        if (remaining > 0)
            _txtTimeCountdown.Say($"{Inline.Clock} {Countdown.Lettered(remaining)}");
        else
            SetData();
    }

    private static void StartCycle()
    {
        Save.TimeShowDailyDealN = SaveTime.Now;
        var keys = Shuffled(ConfigManager.Instance._dictDailyDeal.Keys);
        Save.ListDailyDeal = [];
        Save.ListDailyDealBought.Clear();
        foreach (var id in keys.Take(SlotCount))
        {
            Save.ListDailyDeal.Add(ConfigManager.Instance._dictDailyDeal[id]);
            Save.ListDailyDealBought.Add(id);
        }
    }

    private static List<int> Shuffled(IEnumerable<int> keys) =>
        [.. keys.Select(key => (Key: key, Order: Dice.Value)).OrderBy(pair => pair.Order).Select(pair => pair.Key)];
}
