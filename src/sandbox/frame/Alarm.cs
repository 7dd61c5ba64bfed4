namespace Zorbanu.Sandbox;

/// <summary>Something the server will do later, once or again and again.</summary>
public sealed class Alarm
{
    internal Alarm(Action action, double? period)
    {
        Action = action;
        Period = period;
    }

    internal Action? Action { get; private set; }

    internal double? Period { get; }

    public void Cancel() => Action = null;
}
