/*
 * Builds what is shown when a round ends and sets the timing between its parts. Build makes the
 * winner's frame, the "VS" medal, the coin burst and the loser's cloud for PopupManager and
 * WinLoseEffect, and AddShowPopup makes the popup with two ShownHand sides for ShowPopup. These
 * three components listen to the same Result channel and do not call each other. What keeps them
 * in step is the shared time constants, used both by the seats' AwaitVerdict and by the popup's
 * Play.
 */
namespace com.corvanta.teenPatti;

/// <summary>The end of a round: the "vs", the two hands side by side, and what marks the winner and the loser.</summary>
internal static class TableResults
{
    /// <summary>
    /// Seconds from the start of the effect that uses them, not from one another: the medal starts
    /// to fade and the hands appear at 0.8, the verdict falls at 1.6 and the popup closes at 3.6,
    /// which leaves the hands in view for 2.8. The three have to stay in this order.
    /// </summary>
    private const float VsTime = 0.8f;
    private const float VerdictAt = 1.6f;
    private const float PopupTime = 3.6f;

    public static void Build(TableLayers layers)
    {
        var channels = layers.Channels;
        // The seats' verdict waits for the popup's, so that no seat is named before the hands are seen.
        var seatTag = WinnerTag(150, 40).At(0, -58);
        var frame = new Image(Plate.Outline(Theme.Gold, 10, Plate.Round) with { Shadow = 22, Halo = Theme.Gold })
            .Named("winner frame").Sized(SeatView.AvatarSize + 20).Hidden().With(seatTag);
        // The frame itself shows at once; just the tag on it is held back, and anew at each
        // showing.
        frame.Attach(new WhileShown(shown => AwaitVerdict(seatTag, shown)));
        layers.Logic.Attach(new PopupManager
        {
            winFrameAnimation = layers.Seats.Add(frame),
            vsAnimation = AddVs(layers.Controls),
            winEvent = channels.Result,
            sideShowEvent = channels.SideShowAccepted,
            newGameStartEvent = channels.GameStart,
            playerConnectEvent = channels.Joined,
            playerDisconnectEvent = channels.PlayerLeft,
        });

        var coins = new Particles(Pictures.Coin) { Duration = 1.6f, Rate = 16, Speed = 620, Lifetime = 1, Spread = 120 };
        var burst = layers.Felt.Add(new Node("win effect").Hidden()
            .With(new Image(new Rays(Theme.Gold)).Sized(440), coins.Sized(60)));
        // Ties the coins to the node's visibility, so whoever shows or hides the effect need not
        // know of the particles.
        burst.Attach(new WhileShown(shown => (shown ? (Action)coins.Play : coins.Stop)()));
        var cloud = layers.Seats.Add(new Node("lose effect").Hidden()
            .With(new Image(new SvgSprite("art/teen_patti/cloud.svg")).At(46, 52).Sized(132, 99)));
        cloud.Attach(new WhileShown(shown => AwaitVerdict(cloud, shown)));
        layers.Logic.Attach(new WinLoseEffect
        {
            winEffect = burst,
            loseEffect = cloud,
            winEvent = channels.Result,
            playerConnectEvent = channels.Joined,
            resetGameEvent = channels.GameStart,
        });
        AddShowPopup(layers);
    }

    public static Image VsMedal(float size) =>
        new Image(Theme.Raised(Theme.Ruby, Plate.Round) with { Rim = Theme.Gold, RimWidth = 6, Lip = 0 })
            .Sized(size).With(Ui.Title("VS", size * 0.5f));

    /// <summary>
    /// Cancelling comes first, because a fade still waiting from an earlier showing would otherwise
    /// run into the new one. When shown, the node starts transparent, begins to appear after 1.6
    /// seconds and is fully visible at 1.9. When hidden, it just drops the pending fade.
    /// </summary>
    private static void AwaitVerdict(Node node, bool isShown)
    {
        node.CancelTweens();
        if (isShown)
        {
            node.Alpha = 0;
            node.FadeTo(1, 0.3f).Delayed(VerdictAt);
        }
    }

    private static Image WinnerTag(float width, float height) => TableUi.Pill(
        TableUi.Text(height * 0.64f, Theme.DarkInk, "WINNER"), width, height, TableUi.Gilded);

    /// <summary>
    /// The animator sits on an outer node that stays active, while its states show and hide the
    /// medal inside. "idle" clears a medal left over from "vs".
    /// </summary>
    private static Animator AddVs(Node parent)
    {
        // Above the pot, whose figure must stay in view while it goes to the winner.
        var medal = VsMedal(200).Named("vs").Hidden();
        return parent.Add(new Node().At(0, 246).With(medal)).Attach(new Animator(
            new AnimatorState("idle", () => [medal.After(0, () => medal.Active = false)]),
            new AnimatorState("vs", () =>
                [medal.PopIn(0.3f), medal.FadeTo(0, 0.2f).Delayed(VsTime).OnComplete(() => medal.Active = false)])));
    }

    private static void AddShowPopup(TableLayers layers)
    {
        // Low enough that the winner's tag, on the top edge, stays clear of the dealer's tips and the Tip button.
        var popup = layers.Popups.Add(new Node("show popup").At(0, 88).Hidden());
        var panel = popup.Add(new Image(Theme.Panel).Sized(1060, 420));
        // Index 0 is the left side and 1 the right, and the states "winLeft" and "winRight" rely
        // on it.
        ShownHand[] hands = [new(panel, -280), new(panel, 280)];
        panel.Add(VsMedal(110).At(0, -20));
        var tag = panel.Add(WinnerTag(250, 64).Named("winner tag").At(0, 210));

        // A new round or a newly joined table closes the popup at once, without waiting for its
        // own end at 3.6 seconds.
        layers.Logic.Attach(new Relay(layers.Channels.GameStart.action, () => popup.Active = false));
        layers.Logic.Attach(new Relay<Json>(layers.Channels.Joined.action, _ => popup.Active = false));
        // The arrays follow the order of hands. The cards are flattened, so 0 to 2 belong to the
        // left side and 3 to 5 to the right.
        layers.Logic.Attach(new ShowPopup
        {
            showPopup = popup,
            animator = popup.Attach(new Animator(
                new AnimatorState("idle", () => []),
                new AnimatorState("winLeft", () => Play(hands[0], hands[1])),
                new AnimatorState("winRight", () => Play(hands[1], hands[0])))),
            playerImg = [.. hands.Select(hand => hand.Avatar)],
            playerNameText = [.. hands.Select(hand => hand.Name)],
            playerCardMsgTxt = [.. hands.Select(hand => hand.HandName)],
            playerCards = [.. hands.SelectMany(hand => hand.Cards)],
            frontSprite = TableUi.CardBack,
            winEvent = layers.Channels.Result,
        });

        // As an iterator it does nothing until its tweens are enumerated. Its first step then
        // undoes the last round: panel and tag are hidden, the tag moves over the winner's side,
        // and both sides return to full alpha, since the former loser was left at 0.65. The delays
        // that follow all count from the same start.
        IEnumerable<Tween> Play(ShownHand winner, ShownHand loser)
        {
            (panel.Active, tag.Active, tag.X, winner.Root.Alpha, loser.Root.Alpha) = (false, false, winner.Root.X, 1, 1);
            yield return popup.After(VsTime, () => panel.Active = true);
            yield return popup.After(VerdictAt, () => tag.PopIn());
            yield return loser.Root.FadeTo(0.65f, 0.3f).Delayed(VerdictAt);
            yield return popup.After(PopupTime, () => popup.Active = false);
        }
    }
}
