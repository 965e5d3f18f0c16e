using System.Collections.Concurrent;

namespace Boomtown.Platform;

/// <summary>
/// Work handed to the main thread from any thread (advert reports). The host drains it once per frame,
/// in order of arrival, one item at a time; items posted while draining wait for the next frame.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Post(Action work) => _queue.Enqueue(work);

    public int Count => _queue.Count;

    internal void Drain()
    {
        var count = _queue.Count;
        for (var i = 0; i < count && _queue.TryDequeue(out var work); i++) work();
    }
}
