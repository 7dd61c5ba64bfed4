namespace com.corvanta.teenPatti;

/// <summary>One boot table in the list, and the way to a seat at it.</summary>
public sealed class TableItem : Component
{
    private const string teempatti_max_blind = "teempatti_max_blind";
    private const string teempatti_enable_show_on_turns = "teempatti_enable_show_on_turns";

    public static readonly Signal noBalanceEvent = new();
    public static readonly Signal noGameAvaible = new();

    public string? id { get; set; }
    public byte maxplayer { get; set; }
    public int chaalLimit { get; set; }
    public int potLimit { get; set; }
    public int minEntry { get; set; }

    public required Label tableNameText { get; init; }
    public required Label maxPlayerText { get; init; }
    public required Label bootAmtText { get; init; }
    public required Label minEntryText { get; init; }
    public required Label activePlayersText { get; init; }
    public required Image bootChip { get; init; }
    public required Button playButton { get; init; }
    public required JsonEventData jsonEventData { get; init; }
    public required BoolEventData blockerEvent { get; init; }

    private Json Boot => bootAmtText.Text;

    public void SetText()
    {
        tableNameText.Text = "Normal";
        maxPlayerText.Text = maxplayer.ToString();
        bootChip.Sprite = new ChipArt(Boot.AsInt);
    }

    protected override void OnStart() => playButton.Clicked += OnClickPlay;

    private void OnClickPlay()
    {
        var table = TableManager.Instance!;
        if (table.IsJoining)
            return;

        if (User.coin < minEntry)
            noBalanceEvent.Raise();
        else if (!MySocket.socketConnected())
            noGameAvaible.Raise();
        else
            Join(table).Forget();
    }

    // A refresh may refill or remove this row meanwhile, so it is the table's life that counts after each wait.
    private async Task Join(TableManager table)
    {
        // A seat that the server may still hold for an earlier join goes before another is asked for.
        table.GiveUpUnseenSeat();
        var attempt = table.JoinAttempt = new object();
        (table.TableID, table.PotLimit, table.MaxPlayer, table.ChaalLimit) = (id, potLimit, maxplayer, chaalLimit);
        table.BootValue = Boot.AsDouble;
        SetBusy(true);
        var jsonData = new Json { [Parameters.userid] = User.id, [Parameters.bootid] = id };
        Logger.ShowMessage(jsonData);

        var code = await Request.GetRequest(Network.baseUrl + GameSettings.Path, ReadRules, token: User.authToken);
        var isSent = code == Code.Success && !table.IsDestroyed && MySocket.socketConnected();
        var outcome = isSent
            ? await MySocket.MyEmitWithin(table, TableEvents.Join, jsonData.ToString(), Acknowledged, AcknowledgedLate)
            : EmitOutcome.Failed;
        if (outcome == EmitOutcome.Answered)
            return;

        SetBusy(false);
        if (isSent)
            table.UnansweredJoin = attempt;
        if (outcome == EmitOutcome.Unanswered)
            Channels.Message.action.Raise(MySocket.NoAnswerMessage);
        else if (isSent)
            table.GiveUpUnseenSeat();

        void SetBusy(bool busy)
        {
            table.IsJoining = busy;
            blockerEvent.action.Raise(busy);
        }

        void ReadRules(string reply)
        {
            var settings = Request.ObjectOf(reply);
            table.MaxBlind = settings[teempatti_max_blind].AsInt;
            table.MaxShow = settings[teempatti_enable_show_on_turns].AsInt;
        }

        // As if it had come in time, unless the seat has been given up since. Lost with the connection, it may still have
        // seated the player, who would pay the boot of every hand at a seat nobody sees.
        void AcknowledgedLate(Json? reply)
        {
            if (table.UnansweredJoin != attempt)
                return;
            if (reply == null)
            {
                table.GiveUpUnseenSeat();
                return;
            }

            table.UnansweredJoin = null;
            Acknowledged(reply);
        }

        void Acknowledged(Json reply)
        {
            SetBusy(false);
            Logger.ShowMessage(reply.Succeeded() ? reply : jsonData);
            if (!reply.Succeeded())
                return;

            table.IsLeaveOwed = false;
            jsonEventData.action.Raise(reply);
        }
    }
}
