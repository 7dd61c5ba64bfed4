namespace Zorbanu.Sandbox;

/// <summary>The server's clock. An alarm sees the time it was due at, however far one tick jumps.</summary>
internal sealed class Schedule
{
    // Sixty sixtieths of a second add up to a hair less than one.
    private const double Slack = 1e-6;

    private readonly PriorityQueue<Alarm, (double Due, long Order)> alarms = new();
    private long added;

    public double Time { get; private set; }

    public double NextDue => alarms.TryPeek(out _, out var next) ? next.Due : double.PositiveInfinity;

    public Alarm Add(double seconds, Action action, bool repeats)
    {
        var alarm = new Alarm(action, repeats ? seconds : null);
        alarms.Enqueue(alarm, (Time + seconds, added++));
        return alarm;
    }

    public void RunUntil(double time)
    {
        while (alarms.TryPeek(out var alarm, out var next) && next.Due <= time + Slack)
        {
            alarms.Dequeue();
            if (alarm.Action == null)
                continue;
            Time = Math.Max(Time, next.Due);
            if (alarm.Period is { } period)
                alarms.Enqueue(alarm, (next.Due + period, added++));
            alarm.Action();
        }
        Time = Math.Max(Time, time);
    }
}
