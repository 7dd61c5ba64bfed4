/*
 * Turns each tile's total into the server's entry, always with the single bet type.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.spin2Win;

public sealed class SyncServer() : RedrawingSyncServer(wait: 2)
{
    protected override Json EntryOf(SpotTotal total) =>
        OneKindBetManager.EntryOf(total, "626694fa058e9e2f6e4031af", Spin2WinGame.BetType.single);
}
