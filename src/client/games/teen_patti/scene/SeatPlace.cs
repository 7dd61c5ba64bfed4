namespace com.corvanta.teenPatti;

/// <summary>Where one seat's avatar, cards and bet lie on the canvas.</summary>
internal sealed record SeatPlace(Vector2 Avatar, Vector2 Cards, Vector2 Bet, bool IsOwn = false)
{
    /// <summary>Clockwise from the top right, with the player's own at the bottom.</summary>
    public static readonly SeatPlace[] All =
    [
        new(new(680, 230), new(460, 128), new(460, 4)),
        new(new(790, -170), new(566, -116), new(520, -238)),
        new(new(-70, -262), new(196, -218), new(-262, -238), IsOwn: true),
        new(new(-790, -170), new(-566, -116), new(-520, -238)),
        new(new(-680, 230), new(-460, 128), new(-460, 4)),
    ];

    public Vector2 CardSize => IsOwn ? new Vector2(140, 196) : new Vector2(90, 126);

    public Vector2 HandLabel => Cards - new Vector2(0, IsOwn ? 104 : 66);
}
