using System.Runtime.InteropServices;

namespace Cragrun.Desktop;

/// <summary>
/// Sorts pieces drawn back to front into runs that share a state, each run one draw call. A piece joins an earlier run of its state
/// when it overlaps nothing drawn since, so it would cover and be covered by the same pixels as in its own place, and the picture
/// stays the same.
/// </summary>
public sealed class BatchPlan<TState>
    where TState : IEquatable<TState>
{
    // How far back a piece looks for its state, which bounds the cost of a frame of many small pieces.
    private const int LookBack = 48;

    private readonly List<Run> runs = [];
    private readonly List<(Rect Bounds, int Next)> pieces = [];

    public int RunCount => runs.Count;

    public void Clear()
    {
        runs.Clear();
        pieces.Clear();
    }

    /// <summary>Places the next piece, with the bounds of the pixels it can touch, and returns its number.</summary>
    public int Add(TState state, Rect bounds)
    {
        var piece = pieces.Count;
        pieces.Add((bounds, -1));
        var run = FindRun(state, bounds);
        if (run < 0)
        {
            runs.Add(new Run(state, bounds, piece, piece));
            run = runs.Count - 1;
        }
        else
        {
            ref var joined = ref CollectionsMarshal.AsSpan(runs)[run];
            CollectionsMarshal.AsSpan(pieces)[joined.Last].Next = piece;
            joined = joined with { Bounds = joined.Bounds.Union(bounds), Last = piece };
        }

        return piece;
    }

    public TState StateOf(int run) => runs[run].State;

    /// <summary>The pieces of a run, in the order they were added.</summary>
    public PieceEnumerator PiecesOf(int run) => new(this, runs[run].First);

    private int FindRun(TState state, Rect bounds)
    {
        for (var i = runs.Count - 1; i >= 0 && i >= runs.Count - LookBack; i--)
        {
            if (runs[i].State.Equals(state))
                return i;
            if (Covers(runs[i], bounds))
                return -1;
        }

        return -1;
    }

    private bool Covers(in Run run, Rect bounds)
    {
        if (!run.Bounds.Overlaps(bounds))
            return false;

        for (var piece = run.First; piece >= 0; piece = pieces[piece].Next)
        {
            if (pieces[piece].Bounds.Overlaps(bounds))
                return true;
        }

        return false;
    }

    public struct PieceEnumerator(BatchPlan<TState> plan, int first)
    {
        private int next = first;

        public int Current { get; private set; } = -1;

        public readonly PieceEnumerator GetEnumerator() => this;

        public bool MoveNext()
        {
            if (next < 0)
                return false;

            Current = next;
            next = plan.pieces[next].Next;
            return true;
        }
    }

    private readonly record struct Run(TState State, Rect Bounds, int First, int Last);
}
