/*
 * Steps enumerator routines and runs one-off actions by the runtime's game clock. Start moves a
 * routine to its first yield at once and lists it only if it is still going; Resume then moves on
 * whatever is due, routines first and delayed calls after. Stopping a sequence only lowers its
 * handle's flag, and the entry leaves the list when a Resume pass sweeps it or Clear empties
 * everything.
 */
using System.Collections;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Platform.Sequences;

/// <summary>
/// Timed sequences and delayed calls. Waits count scaled game time, so a time scale of 0
/// holds them all. Everything here belongs to the loaded scene and ends with it.
/// </summary>
public sealed class Sequencer
{
    private sealed class Running
    {
        public required IEnumerator Routine;
        public required Component? Owner;
        public required SequenceHandle Handle;
        /// <summary>
        /// Game time to go on at, or -1 after a yield of anything but WaitForSeconds, null
        /// included.
        /// </summary>
        public double WakeAt;
        public long StartedFrame;
    }

    private sealed class Delayed
    {
        public required Action Action;
        public required Component? Owner;
        public double DueAt;
    }

    private readonly Runtime _runtime;
    private readonly List<Running> _running = new();
    private readonly List<Delayed> _delayed = new();
    private bool _resuming;

    internal Sequencer(Runtime runtime) => _runtime = runtime;

    public int RunningCount => _running.Count;

    public SequenceHandle Start(IEnumerator routine, Component? owner)
    {
        var handle = new SequenceHandle();
        var run = new Running { Routine = routine, Owner = owner, Handle = handle, StartedFrame = _runtime.Time.FrameCount };
        // The first steps run now, inside the caller.
        if (Advance(run)) _running.Add(run);
        return handle;
    }

    public void Delay(Action action, float delay, Component? owner) =>
        _delayed.Add(new Delayed { Action = action, Owner = owner, DueAt = _runtime.Time.Now + delay });

    public void StopAll(Component owner)
    {
        foreach (Running r in _running)
            if (r.Owner == owner) r.Handle.IsRunning = false;
    }

    internal void Clear()
    {
        foreach (Running r in _running) r.Handle.IsRunning = false;
        _running.Clear();
        _delayed.Clear();
    }

    internal void Resume()
    {
        // A step that calls back into Resume ends here, so no routine is moved while its own
        // MoveNext is still running.
        if (_resuming) return;
        _resuming = true;
        double now = _runtime.Time.Now;
        int generation = _runtime.SceneGeneration;
        // Sequences started during this pass wait for the next frame.
        int count = _running.Count;
        for (int i = 0; i < count && i < _running.Count; i++)
        {
            Running r = _running[i];
            // A plain yield made in the starting frame holds until the frame count changes; a
            // timed wait goes by the clock alone.
            if (!r.Handle.IsRunning || r.WakeAt > now || r.StartedFrame == _runtime.Time.FrameCount && r.WakeAt < 0) continue;
            if (!Advance(r)) r.Handle.IsRunning = false;
            if (_runtime.SceneGeneration != generation) break;
        }
        _running.RemoveAll(r => !r.Handle.IsRunning);

        int dueCount = _delayed.Count;
        for (int i = 0; i < dueCount && i < _delayed.Count; i++)
        {
            Delayed d = _delayed[i];
            if (d.DueAt > now) continue;
            // Removed before it runs, so the action cannot find itself still queued. With three
            // entries and the first due, the second slides to index 0, i returns there, and
            // dueCount drops to 2, leaving calls the action adds for the next pass.
            _delayed.RemoveAt(i);
            i--;
            dueCount--;
            d.Action();
            if (_runtime.SceneGeneration != generation) break;
        }
        _resuming = false;
    }

    /// <summary>Runs the routine to its next wait; false when it has ended.</summary>
    private bool Advance(Running r)
    {
        if (!r.Handle.IsRunning) return false;
        if (!r.Routine.MoveNext())
        {
            r.Handle.IsRunning = false;
            return false;
        }
        r.WakeAt = r.Routine.Current is WaitForSeconds w ? _runtime.Time.Now + w.Seconds : -1;
        return r.Handle.IsRunning;
    }
}
