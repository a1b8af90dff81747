/*
 * Runs iterator bodies against the run's frame count: Start takes one to its first wait, and
 * Advance resumes those whose DueFrame has come. A body that ends gets a null DueFrame, by which
 * Advance drops it.
 */
namespace Mivondra.Engine;

/// <summary>The paused routines of a run, resumed in the order in which they were started.</summary>
internal sealed class Routines(Run run)
{
    private readonly List<Routine> _paused = [];

    public void Start(Node owner, IEnumerable<Wait> body)
    {
        if (!owner.IsWithin(run.Stage.Root))
        {
            return;
        }

        var routine = new Routine(owner, body.GetEnumerator());
        _paused.Add(routine);
        routine.Resume(run.Frame);
    }

    public void Advance()
    {
        // An index loop, because a resumed body may start another routine and grow the list.
        for (int i = 0; i < _paused.Count; i++)
        {
            if (_paused[i].DueFrame <= run.Frame)
            {
                _paused[i].Resume(run.Frame);
            }
        }

        _paused.RemoveAll(static routine => routine.DueFrame is null);
    }

    public void EndAllOutside(Node survivor) => _paused.RemoveAll(routine => !routine.Owner.IsWithin(survivor));

    private sealed class Routine(Node owner, IEnumerator<Wait> body)
    {
        public Node Owner => owner;

        /// <summary>None once the routine has ended.</summary>
        public long? DueFrame { get; private set; }

        /// <summary>
        /// A wait of 0 steps at frame 10 is still due at 11.
        /// </summary>
        public void Resume(long frame) => DueFrame = body.MoveNext() ? frame + Math.Max(1, body.Current.Steps) : null;
    }
}
