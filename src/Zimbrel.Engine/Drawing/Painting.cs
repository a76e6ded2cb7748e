using System.Collections.Concurrent;

namespace Zimbrel.Engine;

/// <summary>
/// A sprite being painted ahead on a pool thread. Whoever comes first paints it: a frame that needs it before a thread has
/// taken it up paints it there and then, so that it never waits for a busy pool.
/// </summary>
internal sealed class Painting(Sprite sprite, SKSize size, SKSizeI pixels)
{
    // A few threads are enough to keep up, and each one that paints keeps memory of its own.
    private const int MostThreads = 3;

    private static readonly ConcurrentQueue<Painting> Queue = new();
    private static int s_threads;

    private readonly TaskCompletionSource<SKImage> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _taken;

    public bool IsCompleted => _done.Task.IsCompleted;

    /// <summary>Whether it failed or was given up; reading it also marks a fault as seen, as the frame that shows the sprite paints it again.</summary>
    public bool Failed => _done.Task is { IsCanceled: true } or { Exception: not null };

    public static Painting Start(Sprite sprite, SKSize size, SKSizeI pixels)
    {
        var painting = new Painting(sprite, size, pixels);
        Queue.Enqueue(painting);
        if (Interlocked.Increment(ref s_threads) <= MostThreads)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static _ => PaintQueued(), null);
        }
        else
        {
            Interlocked.Decrement(ref s_threads);
        }

        return painting;
    }

    /// <summary>The picture, painted on this thread if no other has begun it; a recipe's fault is thrown here.</summary>
    public SKImage Take()
    {
        PaintUnlessTaken();
        return _done.Task.GetAwaiter().GetResult();
    }

    /// <summary>Gives it up unless it has begun, else waits until it is done.</summary>
    public void Abandon()
    {
        if (Interlocked.Exchange(ref _taken, 1) == 0)
        {
            _done.SetCanceled();
        }

        ((IAsyncResult)_done.Task).AsyncWaitHandle.WaitOne();
    }

    private static void PaintQueued()
    {
        while (true)
        {
            while (Queue.TryDequeue(out var painting))
            {
                painting.PaintUnlessTaken();
            }

            // One queued just as this thread leaves would otherwise wait until a frame needs it.
            Interlocked.Decrement(ref s_threads);
            if (Queue.IsEmpty)
            {
                return;
            }

            if (Interlocked.Increment(ref s_threads) > MostThreads)
            {
                Interlocked.Decrement(ref s_threads);
                return;
            }
        }
    }

    private void PaintUnlessTaken()
    {
        if (Interlocked.Exchange(ref _taken, 1) == 0)
        {
            try
            {
                _done.SetResult(sprite.Rasterise(size, pixels));
            }
            catch (Exception failure)
            {
                _done.SetException(failure);
            }
        }
    }
}
