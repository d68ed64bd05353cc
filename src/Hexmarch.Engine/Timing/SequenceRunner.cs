using Hexmarch.Engine.Scenes;

namespace Hexmarch.Engine.Timing;

/// <summary>A running sequence: can be stopped and asked whether it still runs.</summary>
public sealed class SequenceHandle
{
    internal readonly Stack<Sequence> Stack = new();
    internal Wait? Current;
    internal long WaitFrame;
    internal double WaitMark;
    internal Node? Owner;
    internal int OwnerTimesHidden;

    public string Name { get; }
    public bool IsRunning { get; internal set; } = true;

    internal SequenceHandle(string name) => Name = name;

    public void Stop() => IsRunning = false;
}

/// <summary>
/// Runs timed sequences. A sequence's first step runs inside the call that starts it; a wait it yields is
/// first tested in the next frame. It ends when it runs out, is stopped, or its owner is no longer visible.
/// Exceptions thrown by a sequence are never swallowed: the sequence ends and the exception goes on to the caller.
/// </summary>
public sealed class SequenceRunner(GameClock clock)
{
    private readonly List<SequenceHandle> _running = [];
    private readonly List<SequenceHandle> _starting = [];

    public int Count => _running.Count + _starting.Count;

    public SequenceHandle Start(Sequence sequence, Node? owner = null, string name = "")
    {
        var handle = new SequenceHandle(name) { Owner = owner, OwnerTimesHidden = owner?.TimesHidden ?? 0 };
        handle.Stack.Push(sequence);
        Step(handle);
        if (handle.IsRunning) _starting.Add(handle);
        return handle;
    }

    /// <summary>Stops every sequence of the owner with that name (all of them when the name is null).</summary>
    public void Stop(Node owner, string? name = null)
    {
        foreach (var h in _running) if (h.Owner == owner && (name is null || h.Name == name)) h.IsRunning = false;
        foreach (var h in _starting) if (h.Owner == owner && (name is null || h.Name == name)) h.IsRunning = false;
    }

    public bool IsRunning(Node owner, string name)
    {
        foreach (var h in _running) if (h.IsRunning && h.Owner == owner && h.Name == name) return true;
        foreach (var h in _starting) if (h.IsRunning && h.Owner == owner && h.Name == name) return true;
        return false;
    }

    /// <summary>Adds to <paramref name="into"/> the name of every sequence the owner has running.</summary>
    public void NamesRunning(Node owner, ICollection<string> into)
    {
        foreach (var h in _running) if (h.IsRunning && h.Owner == owner) into.Add(h.Name);
        foreach (var h in _starting) if (h.IsRunning && h.Owner == owner) into.Add(h.Name);
    }

    public void StopAll()
    {
        foreach (var h in _running) h.IsRunning = false;
        foreach (var h in _starting) h.IsRunning = false;
        _running.Clear();
        _starting.Clear();
    }

    /// <summary>Resumes every sequence whose wait is over. Called once a frame after the clock advanced.</summary>
    public void Update()
    {
        if (_starting.Count > 0)
        {
            _running.AddRange(_starting);
            _starting.Clear();
        }

        var frame = clock.Frame;
        for (var i = 0; i < _running.Count; i++)
        {
            var h = _running[i];
            if (h.IsRunning && h.Owner is { } owner && (!owner.Visible || owner.TimesHidden != h.OwnerTimesHidden)) h.IsRunning = false;
            if (!h.IsRunning || h.WaitFrame == frame) continue;
            if (h.Current is null || h.Current.Done(clock, h.WaitMark)) Step(h);
        }

        _running.RemoveAll(static h => !h.IsRunning);
    }

    private void Step(SequenceHandle h)
    {
        try
        {
            // Advance until the sequence waits on something, or ends.
            while (h.IsRunning)
            {
                if (h.Stack.Count == 0) { h.IsRunning = false; return; }
                var top = h.Stack.Peek();
                if (!top.MoveNext())
                {
                    h.Stack.Pop();
                    top.Dispose();
                    h.Current = null;
                    continue;
                }

                var wait = top.Current;
                if (wait is Wait.NestedWait nested)
                {
                    h.Stack.Push(nested.Inner);
                    continue;
                }

                // A bare yield waits one frame.
                h.Current = wait ?? Wait.Frame();
                h.WaitFrame = clock.Frame;
                h.WaitMark = h.Current.Begin(clock);
                return;
            }
        }
        catch
        {
            h.IsRunning = false;
            throw;
        }
    }
}
