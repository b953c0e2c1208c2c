/*
 * Moves pieces between plates during one sweep, one plate at a time. Each round settles the kind
 * the plate gathers, pulls that kind in until no path is left, then pushes one other kind away,
 * until fewer than two kinds remain. Choices persist between rounds and sweeps in the Destination
 * of each step, and setting _isPath makes Play sweep again.
 */
namespace SixthSlice.Game.Board.Merge;

internal sealed partial class MergeRun
{
    /// <summary>Lets each plate pull one kind and push its others away. A mixed plate that cannot push ends the sweep.</summary>
    private IEnumerator<Wait> Work(List<CakeController> plates)
    {
        foreach (var plate in plates)
        {
            while (true)
            {
                var colorMove = ChooseKindToPull(plate);
                yield return Wait.For(Pull(plate, colorMove));
                if (plate.AmountType() < 2)
                    break;
                // Ends the whole sweep, so the plates after this one wait for the next, which
                // comes only if _isPath was set.
                if (FindPush(plate, colorMove) is not var (kind, path))
                    yield break;
                yield return Push(path, kind);
            }
        }
    }

    private int ChooseKindToPull(CakeController plate)
    {
        // An earlier claim, made here or by a push onto this plate, wins over a new choice.
        if (_steps.Find(step => step.Destination == plate) is { } own)
            return own.Color;

        foreach (var kind in plate.GetColors().OrderByDescending(kind => _cakeChecks.Count(other => other.Holds(kind))))
        {
            // Skips a kind that another unfinished plate is already gathering.
            if (StepOf(kind) is not { Destination: null or { IsComplete: true } } step)
                continue;
            // A placed plate counts as a source here even when it does not hold the kind.
            if (PathsTo(plate, Holders(_cakeChecks, kind, except: plate).Concat(Placed), kind).Any())
            {
                step.Destination = plate;
                return kind;
            }
        }
        // No plate holds NoKind, so Pull ends at once and FindPush may push any kind.
        return CakeController.NoKind;
    }

    private IEnumerator<Wait> Pull(CakeController plate, int kind)
    {
        while (!plate.IsComplete && plate.Holds(kind) && plate.FreeSlot() > 0 && FindPull(plate, kind) is { } path)
        {
            _isPath = true;
            // The room is the taker's, not the plate's, because FindPull may have reversed the
            // path.
            yield return Move(path, kind, TakerOf(path).FreeSlot());
            yield return Wait.NextFrame;
        }
    }

    private List<int>? FindPull(CakeController plate, int kind)
    {
        var path = Longest(PathsTo(plate, Sources(kind, plate), kind));
        if (path is null)
        {
            path = Longest(PathsTo(plate, Holders(Placed, kind, except: plate), kind));
            if (path is null)
                return null;
            if (GiverOf(path).IsSingleKind)
                path.Reverse();
        }
        TurnTowardsSingleKind(path);
        // With kind 1, a taker of 1 and 2 refuses a direct giver of 1 and 3, but accepts one of 1
        // and 2, which can take the 2 back.
        return path.Count == 2 && WouldOnlyMix(GiverOf(path), TakerOf(path), kind) ? null : path;
    }

    /// <summary>Whether the taker has other kinds, none of which it could hand back to the giver.</summary>
    private static bool WouldOnlyMix(CakeController giver, CakeController taker, int kind)
    {
        var others = taker.GetColors().FindAll(other => other != kind);
        return others.Count > 0 && !others.Exists(giver.Holds);
    }

    private (int Kind, List<int> Path)? FindPush(CakeController plate, int kindToKeep)
    {
        // The kind with the fewest pieces goes first.
        foreach (var kind in plate.GetColors().Where(kind => kind != kindToKeep).OrderBy(plate.AmountOfType))
        {
            var path = Longest(PathsFrom(plate, Holders(_cakeChecks, kind, except: plate).Where(other => other.FreeSlot() > 0), kind))
                ?? Longest(PathsFrom(plate, Holders(Placed, kind, except: plate), kind));
            if (path is not null)
                return (kind, path);
        }
        return null;
    }

    private Wait Push(List<int> path, int kind)
    {
        var receiver = TakerOf(path);
        // A placed receiver with one piece of the kind keeps a slot free: 3 free slots admit 2
        // pieces, but 1 still admits 1.
        var keepsRoom = path.Count == 2 && _nodes.Contains(path[^1]) && receiver.AmountOfType(kind) == 1;
        _isPath = true;
        StepOf(kind)?.Destination = receiver;
        return Move(path, kind, keepsRoom ? Math.Max(receiver.FreeSlot() - 1, 1) : receiver.FreeSlot());
    }
}
