namespace SixthSlice.Game.MiniGame.Pile;

public sealed partial class PropPoolManager
{
    private const int LessonProps = 3;

    /// <summary>The first lesson: the props of the first id stand out and alone can be picked, and the hand points at one.</summary>
    public void HandTutorial()
    {
        if (_listProp.Count == 0)
            return;
        var id = _listProp[0].ID;
        foreach (var prop in _listProp)
            prop.ShowHint(prop.ID == id);
        MiniGameTutorial.Instance?.SetUpHand(_listProp[0].Render.Node);
    }

    /// <summary>Points the hand at the next of the lesson's props that is not in the tray yet.</summary>
    public void HandNextStep()
    {
        if (_listProp.Take(LessonProps).FirstOrDefault(prop => !prop.isSelect) is { } next)
            MiniGameTutorial.Instance?.SetUpHand(next.Render.Node);
    }

    /// <summary>Ends the first lesson: every prop can be picked and looks as usual.</summary>
    public void CompleteTut()
    {
        foreach (var prop in _listProp)
            prop.SetNormal();
    }
}
