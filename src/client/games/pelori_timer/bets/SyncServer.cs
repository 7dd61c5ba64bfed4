/*
 * Has OneKindBetManager write the entry of each spot, always as a single bet.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

public sealed class SyncServer() : SyncServerBase(wait: 2)
{
    protected override Json EntryOf(SpotTotal total) =>
        OneKindBetManager.EntryOf(total, "62594ad446732275e17b15a3", PeloriGame.BetType.single);
}
