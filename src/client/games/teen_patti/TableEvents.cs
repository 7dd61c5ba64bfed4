/*
 * Holds the socket event names that the client shares with the server, so a spelling changed here
 * alone breaks the match. TableItem emits Join, TableManager emits Leave, and SocketEventManager
 * stops listening to the names in its own list when the scene goes.
 */
namespace com.corvanta.teenPatti;

/// <summary>The names of the table's socket events.</summary>
public static class TableEvents
{
    // Emitted.
    public const string Join = "teenpatti_player_connect";
    public const string See = "teenpatti_cardseen";
    public const string Chaal = "teenpatti_callchaal";
    public const string Pack = "teenpatti_callpack";
    public const string AnswerSideShow = "teenpatti_sideshow_status";
    public const string Tip = "teenpatti_tip";
    /// <summary>
    /// TableManager sends this again for a seat it still owes a leave, until the server has
    /// answered.
    /// </summary>
    public const string Leave = "teenpatti_player_disconnect";

    // Listened to.
    public const string OtherJoined = "teenpatti_otherplayer_connect";
    public const string CardStatus = "teenpatti_otherplayercardstatus";
    public const string AlreadySeated = "teenpatti_alreadyconnected_users";
    public const string OtherLeft = "teenpatti_otherplayer_disconnect";
    public const string Seating = "teenpatti_player_status";
    public const string Turn = "teenpatti_playertimer";
    /// <summary>
    /// The capital E counts, as in any event name.
    /// </summary>
    public const string TurnEnd = "teenpatti_playertimerEnd";
    public const string GameStart = "teenpatti_gamestarttimer";
    public const string Boots = "teenpatti_startcardpass";
    public const string SeatBet = "teenpatti_other_callchaal";
    public const string Coins = "teenpatti_playercoins";
    public const string LoggedOut = "teenpatti_logout_from_running_game";
    public const string Result = "teenpatti_showresult";
    public const string SideShowResult = "teenpatti_sideshowresult";
    public const string SideShowAsked = "teenpatti_askingsideshow";
    public const string SideShowPacked = "teenpatti_sideshowpacked";
    public const string SeatTip = "teenpatti_otherdealertip";

    /// <summary>
    /// TableItem checks this before it passes a join reply on; a reply with any other status only
    /// ends the busy state.
    /// </summary>
    public static bool Succeeded(this Json reply) => reply[Parameters.status].AsInt == Status.statusSuccess;
}
