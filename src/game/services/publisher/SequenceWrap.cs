namespace SixthSlice.Game.Services.Publisher;

/// <summary>A routine with a drop-out handler: an error ends the routine and goes to the handler.</summary>
public sealed class SequenceWrap(IEnumerator<Wait> routine, Action<Exception> onDropOut)
{
    /// <summary>The steps to hand to the engine.</summary>
    public IEnumerator<Wait> Run()
    {
        while (Step())
            yield return routine.Current;
    }

    private bool Step()
    {
        try
        {
            return routine.MoveNext();
        }
        catch (Exception error)
        {
            onDropOut(error);
            return false;
        }
    }
}
