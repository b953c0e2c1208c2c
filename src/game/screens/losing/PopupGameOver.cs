namespace SixthSlice.Game.Screens.Losing;

/// <summary>The end of a lost run: its score and the best one. Continue ends the run and goes home.</summary>
public sealed partial class PopupGameOver : StandardPopup
{
    private const string Crown = "<sprite=\"icon_crown\" index=0>";

    /// <summary>Opens the popup at once.</summary>
    public static void Show() => Template.ShowNow(popup => popup.SetData());

    private void SetData()
    {
        Sounds.PlaySound(Sounds.Sfx_Game_Result);
        var save = DataGameSave.data;
        _txtScore.Text = save.score.ToString();
        _txtScoreHighest.Text = $" {Crown} {save.leaderBoardScore}";
    }

    private void OnContinue()
    {
        DataGameSave.OverGame();
        Scenes.ChangeScene(SceneName.Home);
        Stacks.Clear();
    }
}
