/*
 * Runs queued actions once they are due, earliest first, with ties in the order they were added.
 */
namespace Zorbanu.Harness;

/// <summary>Messages under way in one direction.</summary>
internal sealed class Lane
{
    private readonly PriorityQueue<Action, (double Due, long Order)> messages = new();
    private long added;

    public void Add(double due, Action arrive) => messages.Enqueue(arrive, (due, added++));

    public void Deliver(double time)
    {
        // An action that adds another already due gets it run in this same call.
        while (messages.TryPeek(out _, out var next) && next.Due <= time)
            messages.Dequeue()();
    }
}
