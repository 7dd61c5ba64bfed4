/*
 * Reads the drawn digit and marks its tile. OnEnable subscribes LightTile to wheelStopped, so the
 * tile lights when the ring rests and not when the broadcast arrives.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.spin2Win;

/// <summary>Also lights the tile of the drawn digit for a few seconds.</summary>
public sealed class WinManager() : NumberWinManager("spintowinwinnumberbroadcast")
{
    private const float time = 3;

    public required StaticData staticData { get; init; }

    protected override int? ReadNumber(Json reply) => reply.RequireWithin(Parameters.number, 0, StaticData.HighestDigit);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(events.wheelStopped, LightTile);
    }

    private void LightTile()
    {
        if (WinNumber is not { } digit)
            return;
        // The tile is kept in a local, so the delayed call turns off this same tile even if
        // WinNumber has changed by then.
        var tile = staticData.GetCard(digit);
        tile.EnableDisableWinAnimation(true);
        Node.After(time, () => tile.EnableDisableWinAnimation(false));
    }
}
