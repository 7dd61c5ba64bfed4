/*
 * Builds the game part of the lobby page: a three-column grid of tiles, the Teen Patti banner and
 * the loading view. AddTo creates one instance, whose constructor puts a single blocker and a
 * single notice on the overlay layer, and Build then makes the tiles through Add. Add hands a
 * launcher its tile, the tile's animator and those two shared parts. Tiles, grid and banner start
 * hidden, and Build gives seven of the tiles, with the grid and the banner, to GameData, which is
 * attached last because it needs the finished nodes.
 */
using com.corvanta.luckyCard;
using com.corvanta.teenPatti;
using com.corvanta.tripleChance;

/// <summary>The lobby's games: a tile each, in the order they are shown.</summary>
public sealed class LobbyTiles
{
    private const float Width = 1020;
    private const float TitleHeight = 72;

    /// <summary>
    /// Three cells of 328 with two gaps of 18 make 3 * 328 + 2 * 18 = 1020, which is Width, so the
    /// grid is as wide as the banner. Change these numbers together.
    /// </summary>
    private readonly Grid grid = new(3, new Vector2(328, 322)) { Spacing = new Vector2(18) };
    private readonly Node blocker;
    private readonly Notice notAvailable;

    private LobbyTiles(Node overlays)
    {
        var ok = Buttons.Primary("OK");
        blocker = overlays.Add(Ui.Blocker());
        notAvailable = new Notice(overlays, "Not available", Icons.Lock, "This game is not available right now.", ok)
            .DismissedBy(ok);
        // The notice takes the button as an argument, so the action that closes the notice can
        // only be wired once both exist.
        ok.OnClick(notAvailable.Tweener.ClosePanel);
    }

    /// <param name="page">The lobby's scrolling column.</param>
    /// <param name="overlays">The layer over the lobby, for dialogs and blockers.</param>
    public static void AddTo(Node page, Node overlays) => new LobbyTiles(overlays).Build(page);

    private static Button TeenPattiBanner() => Buttons.Plain(new TileFace(Theme.Felt.Lighter(0.1f), 0))
        .Named("Teen Patti banner").Sized(Width, 132).Hidden().With(
            new Image(Pictures.GameEmblem("teen_patti")).At(Anchor.Left, 24).Sized(160, 128),
            Ui.Title("Live Teen Patti tables", 48).At(-10, 20).Sized(560, 60),
            Ui.Text("Take a seat, play blind or seen", Theme.Small).At(-10, -30).Sized(560, 40),
            new Image(Theme.Raised(Theme.Gold, Plate.Round)).At(Anchor.Right, -28).Sized(180, 76)
                .With(Ui.Text("Join", Theme.Strong, Theme.DarkInk).At(0, 3)));

    /// <summary>
    /// Tiles enter the grid in the order of the Add calls, so moving a call moves its tile.
    /// </summary>
    private void Build(Node page)
    {
        var tambola = Add("Tambola", "tambola", 0xE0409A);
        // This component takes the button itself, so it is attached after Add returns and gets
        // neither the shared blocker nor the notice.
        tambola.Attach(new Tambola { tambolaButton = tambola });

        var teenPatti = Add("Teen Patti", "teen_patti", 0x16965C, TeenPattiScene.AddLauncher);

        var tripleChance = Add("Triple Chance", "triple_chance", 0x7A4BE8, tile =>
            tile.Button.Attach(new TripleChance { tile = tile, sceneIndex = GameSceneIndex.TripleChance }));

        var roulette = Add("Roulette", "roulette", 0x1E8FA8, tile =>
            tile.Button.Attach(new RouletteGame { tile = tile, sceneIndex = GameSceneIndex.Roulette }));

        var dragonVsTiger = Add("Dragon vs Tiger", "dragon_vs_tiger", 0xD8452F, tile =>
            tile.Button.Attach(new DragonTigerButton { tile = tile, sceneIndex = GameSceneIndex.DragonVsTiger }));

        var luckyCard = Add("Lucky Card", "lucky_card", 0x2F6BE0, tile =>
            tile.Button.Attach(new LuckyCard { tile = tile, sceneIndex = GameSceneIndex.LuckyCard }));

        var spin2Win = Add("Spin2Win", "spin2win", 0xB23FD6, tile =>
            tile.Button.Attach(new Spin2Win { tile = tile, sceneIndex = GameSceneIndex.Spin2Win }));

        var pelori = Add("Pelori Timer", "pelori_timer", 0x14A08E, tile =>
            tile.Button.Attach(new PeloriTimerButton { tile = tile, sceneIndex = GameSceneIndex.PeloriTimer }));

        var jhandiMunda = Add("Jhandi Munda", "jhandi_munda", 0xE08A1E, tile =>
            tile.Button.Attach(new JhandiMundaButton { sceneIndex = GameSceneIndex.JhandiMunda }));

        // The server's catalogue does not switch these two.
        tambola.Active = jhandiMunda.Active = true;
        // The message is a child of the button, so the two appear and vanish together, inside the
        // loading node.
        var refresh = Buttons.Coloured("Try again", Theme.Gold, 380, 104, Icons.Refresh).At(0, -180);
        refresh.Add(Ui.Text("The games could not be loaded.", Theme.Strong).At(0, 120));
        // Initialisers run in the order written, so the page receives the grid, the banner and
        // then the loading node, the only one of the three not hidden at first. A click on the
        // banner is passed on as a click on the Teen Patti tile, so both take the same path into
        // the game.
        page.Attach(new GameData
        {
            rouletteObj = roulette,
            luckyCardObj = luckyCard,
            spin2WinObj = spin2Win,
            tripleChanceObj = tripleChance,
            teenpattiObj = teenPatti,
            dragonTigerObj = dragonVsTiger,
            peloriObj = pelori,
            tilesObj = page.Add(grid.Hidden()),
            bannerObj = page.Add(TeenPattiBanner().OnClick(teenPatti.Click)),
            loadingObj = page.Add(new Node("loading games").Sized(Width, 900).With(Ui.Spinner(130).At(0, 90), refresh)),
            button = refresh,
        });
    }

    /// <param name="addLauncher">Attaches the game's launcher, which starts once <see cref="User.games"/> is filled.</param>
    private Button Add(string title, string emblem, int color, Action<LobbyTile>? addLauncher = null)
    {
        // The picture ends 70 units above the bottom edge, just overlapping the title strip of 72.
        // It gets 328 - 20 = 308 by 322 - 6 - 70 = 246, the same shape of about 5 to 4 as the
        // banner's 160 by 128, so the emblem is not distorted.
        var tile = grid.Add(Buttons.Plain(new TileFace(Color.Hex(color), TitleHeight)).Named(title).Hidden().With(
            new Image(Pictures.GameEmblem(emblem)).Fill(10, 6, 10, TitleHeight - 2),
            Ui.Title(title, 40).At(Anchor.Bottom, 0, 4).Sized(304, TitleHeight - 6)));
        var tweener = tile.Attach(new PlaneTweener2 { scaleDown = 0.8f, openDuration = 0.3f });
        // The launcher comes last because it is handed the tile and the animator made above.
        // Without one, the caller attaches its own component to the returned button.
        addLauncher?.Invoke(new LobbyTile(tile, tweener, blocker, notAvailable.Tweener));
        return tile;
    }
}
