namespace SixthSlice.Game.Board;

/// <summary>What the board tells the analytics and the publisher's log.</summary>
internal static class BoardReports
{
    private const string ComboCounter = "Combo_n";
    private const int LastCountSpelledOut = 100;
    private const int LastStepSpelledOut = 20;

    /// <summary>Reports a combo, how many this player has ever made, and how long this one is.</summary>
    public static void Combo(int combo)
    {
        var count = DataHelper.GetInt(ComboCounter, 1) + 1;
        DataHelper.SetInt(ComboCounter, count);
        var step = combo - 1;

        LogInSession("gameplay_combo");
        LogInSession(count <= LastCountSpelledOut ? $"gameplay_combo_{count}" : $"gameplay_combo_{count / 100}n{count % 100 / 10}");
        LogInSession(step <= LastStepSpelledOut ? $"gameplay_combo{step}" : "gameplay_combo_2n");
    }

    /// <summary>Logs something that the player has gained.</summary>
    public static void Source(string place, string currency, long amount) => Resource(FlowType.Source, place, currency, amount);

    /// <summary>Logs something that the player has spent.</summary>
    public static void Sink(string place, string currency, long amount) => Resource(FlowType.Sink, place, currency, amount);

    /// <summary>Logs the use of a tool. The warehouse values every tool at the price of a super hammer.</summary>
    public static void ToolUsed(string tool) => Sink("gameplay", tool, DataGameSave.data.SupperHammerPrice);

    private static void Resource(FlowType flow, string place, string currency, long amount)
    {
        if (QuillMain.InitComplete)
            DWHLog.Log.ResourceLog(GameStatics.IndexNewCake, flow, place, place, currency, amount);
    }

    private static void LogInSession(string name) =>
        QorAnalyticsManager.LogEventWithParameterInt(name, "Session", QorConstants.Get_Session_Playgame);
}
