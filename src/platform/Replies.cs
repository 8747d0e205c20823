using System.Collections.Concurrent;

namespace Kestoria.Platform;

/// <summary>Carries the stand-ins' answers to the main loop, never within the frame that asked.</summary>
sealed class Replies
{
    readonly ConcurrentQueue<Action> posted = new();
    readonly Queue<Action> due = new();

    /// <summary>May be called from any thread.</summary>
    public void Post(Action reply) => posted.Enqueue(reply);

    /// <summary>A task that ends with a later frame, and faults when it has a reason to.</summary>
    public Task PostTask(string? failure = null)
    {
        var source = new TaskCompletionSource();
        Post(failure is null ? source.SetResult : () => source.SetException(new InvalidOperationException(failure)));
        return source.Task;
    }

    public void Deliver()
    {
        while (due.TryDequeue(out var reply))
            reply();

        // What was posted since the last call may have been asked for earlier in this very frame.
        while (posted.TryDequeue(out var reply))
            due.Enqueue(reply);
    }
}
