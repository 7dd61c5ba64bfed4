/*
 * Builds the nodes of one seat and binds them to the Player component that drives them. AddTo
 * creates the hidden seat, lets AddCards lay out the three cards, adds the bet, avatar and name,
 * and lets AddBadge turn the Badges table into animator states. Positions come from the SeatPlace,
 * whose IsOwn flag also selects larger cards and labels. HandLabel is shared with TableSeats,
 * which lays a second label on the same spot.
 */
namespace com.corvanta.teenPatti;

/// <summary>One place at the table: avatar, name, cards, bet and the badge of the last action.</summary>
internal static class SeatView
{
    public const float AvatarSize = 144;

    private const float BadgeTime = 1.8f;

    /// <summary>
    /// The first strings become the animator's state names, so renaming one means renaming it
    /// wherever that state is played.
    /// </summary>
    private static readonly (string State, string Caption, Color Color)[] Badges =
    [
        ("chaal", "Chaal", Theme.Emerald), ("chaal2", "Chaal ×2", Theme.Gold), ("blind", "Blind", Theme.Sapphire),
        ("blind2", "Blind ×2", Theme.Gold), ("show", "Show", Theme.Ruby), ("sideshow", "Side show", Theme.Orchid),
    ];

    /// <summary>
    /// The cards are added before the bet and the avatar, so those lie over the cards where they
    /// overlap. The own seat gets no nameObj, although its name plate is built like the others.
    /// </summary>
    public static Player AddTo(Node parent, SeatPlace place)
    {
        var seat = parent.Add(new Node("seat").Hidden());
        var holder = AddCards(seat, place);
        var bet = TableUi.Text(30, Theme.PaleGold);
        var betTag = seat.Add(TableUi.AmountTag(bet, 160, 48).At(place.Bet.X, place.Bet.Y).Hidden());

        var (name, status) = (TableUi.Text(26), TableUi.Text(32));
        var avatar = seat.Add(Ui.Avatar(AvatarSize).At(place.Avatar.X, place.Avatar.Y));
        avatar.Sprite = TableUi.Watcher;
        var shade = avatar.Add(new Image(new Plate(Theme.Night.Faded(0.62f), Plate.Round)).Fill(5).Hidden().With(status.Fill(8)));
        var plate = avatar.Add(TableUi.Pill(name, 210, 44).At(0, -98));
        var badge = avatar.Add(new Node("badge").At(0, 104).Hidden());
        return seat.Attach(new Player
        {
            nameText = name,
            statusText = status,
            statusObj = shade,
            profileImg = avatar,
            nameObj = place.IsOwn ? null : plate,
            cardHolder = holder,
            playerpot = new PlayerPot { playerPotText = bet, potObj = betTag },
            animator = AddBadge(badge),
            chaalImgObj = badge,
        });
    }

    public static Image HandLabel(SeatPlace place, Label text, Sprite? face = null) =>
        TableUi.Pill(text, place.IsOwn ? 260 : 190, place.IsOwn ? 52 : 42, face)
            .At(place.HandLabel.X, place.HandLabel.Y).Hidden();

    private static PlayerCardHolder AddCards(Node seat, SeatPlace place)
    {
        // Steps -1, 0 and 1 spread the cards by 0.58 of their width, and squaring the step lowers
        // both outer cards alike. For the own seat that is 140 * 0.58 = 81.2 sideways and 196 *
        // 0.035 = 6.86 down, each outer card turned by 9 degrees.
        var (size, fan) = (place.CardSize, new[] { -1, 0, 1 });
        var label = TableUi.Text(place.IsOwn ? 32 : 26);
        return new PlayerCardHolder
        {
            cardPos =
            [
                .. fan.Select(step => seat.Add(new Node { Rotation = step * -9 }
                    .At(place.Cards.X + (step * size.X * 0.58f), place.Cards.Y - (step * step * size.Y * 0.035f)))),
            ],
            card = [.. fan.Select(_ => new Card(seat.Add(new Image(TableUi.CardBack) { Size = size }.Hidden())))],
            cardStatus = seat.Add(HandLabel(place, label)),
            cardStatusText = label,
        };
    }

    private static Animator AddBadge(Node badge)
    {
        var caption = TableUi.Text(30);
        var face = badge.Add(TableUi.Pill(caption, 176, 52));
        // Caption and colours are set when a state is played, so one pill serves all the badges.
        // The state hides the badge after 1.8 + 0.2 seconds but does not activate it, so the badge
        // has to be made active for each play.
        return badge.Attach(new Animator([.. Badges.Select(each => new AnimatorState(each.State, () =>
        {
            (caption.Text, caption.Color) = (each.Caption, Theme.InkOn(each.Color));
            face.Sprite = Theme.Raised(each.Color, Plate.Round) with { Lip = 0 };
            return [face.PopIn(), face.FadeTo(0, 0.2f).Delayed(BadgeTime).OnComplete(() => badge.Active = false)];
        }))]));
    }
}
