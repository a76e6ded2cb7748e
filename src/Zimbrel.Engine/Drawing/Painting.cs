namespace Zimbrel.Engine;

/// <summary>
/// A sprite being painted ahead on a pool thread. Whoever comes first paints it: a frame that needs it before a thread has
/// taken it up paints it there and then, so that it never waits for a busy pool.
/// </summary>
internal sealed class Painting(Sprite sprite, SKSize size, SKSizeI pixels)
{
    private readonly TaskCompletionSource<SKImage> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _taken;

    public bool IsCompleted => _done.Task.IsCompleted;

    /// <summary>Whether it failed or was given up; reading it also marks a fault as seen, as the frame that shows the sprite paints it again.</summary>
    public bool Failed => _done.Task is { IsCanceled: true } or { Exception: not null };

    public static Painting Start(Sprite sprite, SKSize size, SKSizeI pixels)
    {
        var painting = new Painting(sprite, size, pixels);
        ThreadPool.UnsafeQueueUserWorkItem(static painting => painting.PaintUnlessTaken(), painting, preferLocal: false);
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
