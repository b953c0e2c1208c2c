namespace SixthSlice.Game.Board;

/// <summary>
/// Popups that wait for their turn, one for each name. The first taken place goes next, and a newcomer takes the place
/// that was freed last, so a popup queued by the one that is showing comes before those that were already waiting.
/// </summary>
public sealed class PopupQueue
{
    private readonly List<(string Name, Action? Open)?> _places = [];
    private readonly Stack<int> _freed = [];

    /// <summary>Whether no popup waits.</summary>
    public bool IsEmpty => _freed.Count == _places.Count;

    /// <summary>Queues a popup; one that waits already keeps its place and takes the new action.</summary>
    public void Put(string name, Action? open)
    {
        var place = _places.FindIndex(entry => entry?.Name == name);
        if (place >= 0 || _freed.TryPop(out place))
            _places[place] = (name, open);
        else
            _places.Add((name, open));
    }

    /// <summary>Takes the next popup out of the queue; null when none waits.</summary>
    public (string Name, Action? Open)? Take()
    {
        var place = _places.FindIndex(entry => entry is not null);
        if (place < 0)
            return null;
        var next = _places[place];
        _places[place] = null;
        _freed.Push(place);
        return next;
    }
}
