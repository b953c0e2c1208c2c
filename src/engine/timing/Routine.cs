namespace SixthSlice.Engine.Timing;

/// <summary>Steps that run over several frames. They stop for good when their owner is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _steps = new(capacity: 2);
    private readonly int _deactivationsAtStart;
    private Wait _wait;
    private int _waitingSinceFrame;
    private bool _hasEnded;

    internal Routine(SceneObject owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _deactivationsAtStart = owner.Node.Deactivations;
        _hasEnded = !owner.Node.IsActiveInHierarchy;
        _steps.Push(steps);
    }

    /// <summary>Whether there are steps still to come.</summary>
    public bool IsRunning => !_hasEnded && !Owner.IsDestroyed && Owner.Node.Deactivations == _deactivationsAtStart;

    internal SceneObject Owner { get; }

    /// <summary>Drops the steps to come; a step that is running now finishes.</summary>
    public void Stop() => _hasEnded = true;

    /// <summary>Goes on if the wait is over and belongs to this part of the frame.</summary>
    internal void Poll(bool isEndOfFrame)
    {
        if (_wait.IsForEndOfFrame == isEndOfFrame && (isEndOfFrame || _waitingSinceFrame != Time.Frame))
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (IsRunning && _wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Faults.Report(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                _steps.Pop();
                _hasEnded |= _steps.Count == 0;
            }
            else if (steps.Current.Nested is { } nested)
            {
                _steps.Push(nested);
            }
            else if (!steps.Current.IsAlreadyMet)
            {
                _wait = steps.Current;
                _waitingSinceFrame = Time.Frame;
                return;
            }
        }
    }
}
