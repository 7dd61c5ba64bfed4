/*
 * Checks how the game scene copes with draws, replies and notices that come twice, late, empty or
 * for another game. The constructor books seven sets in a fresh game, mutes the server's draw
 * event and stops in the tambola lobby, from where a test joins. Draw then pushes a hand-made
 * message, while the ack helpers of app.Network hold, replace or alter replies. The server's game
 * goes on drawing behind the mute, so a record read from it carries its own numbers and not those
 * pushed by Draw.
 */
using System.Text.Json.Nodes;
using Zorbanu.Look;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Tambola;

/// <summary>The game scene with the server's own draws held off, so that each test pushes its own.</summary>
public sealed class LiveGameTests : IDisposable
{
    private const string Credit = "tambolaWalletCrNotification";
    private const string VideoQuery = "tambolaGameVideoId";
    private const string SetQuery = "tambolaTicketsBySet";

    private readonly TestApp app = TestApp.InLobby();
    private readonly TambolaGame game;

    /// <summary>
    /// xUnit builds a new instance for each test, so every test has its own app and game and may
    /// leave mutes and held replies behind.
    /// </summary>
    public LiveGameTests()
    {
        game = app.Hall.Add(new TambolaGame("Test Housie", 2, 90, 10) { CrowdShare = 0, JackpotPrice = 500 },
            TambolaHall.CountdownSeconds + 1);
        // Each set holds two tickets, so set n has tickets 2n - 1 and 2n: set 1 has 1 and 2, set 2
        // has 3 and 4, set 45 has 89 and 90. The tests name tickets by these ids.
        app.Book(game, 1, 2, 41, 42, 43, 44, 45);
        app.Network.Mute("tambolaDrawNumber");
        app.Run(1);
        app.OpenTambola();
    }

    /// <summary>
    /// Evaluated anew at each use, so clearing SoundsPlayed starts the list afresh.
    /// </summary>
    private IEnumerable<string> Spoken =>
        app.SoundsPlayed.Select(sound => sound.Name).Where(name => name is not ("button" or "music"));

    public void Dispose() => app.Dispose();

    private IEnumerable<int> LitSets() => app.All<SetNumber>().Where(set => set.toggle.IsOn).Select(set => set.setId);

    [Fact]
    public void OnlyNewNumbersInPlayOfThisGameReachTheBoard()
    {
        app.Join(game);
        Draw([7, 90]);
        // The repeat adds nothing to the strip, where 90 stands once although it is called twice
        // in all. Of the later messages only 10 gets through: 8 belongs to another game, 0, 91 and
        // 300 lie outside 1 to 90, and the second 7 is already there.
        Draw([7, 90]);
        Draw([7, 90, 8], gameId: "another");
        Draw([7, 90, 0, 91, 300]);
        Draw([7, 90, 0, 91, 300, 7, 10]);
        app.Network.Push("tambolaDrawNumber", "[]");
        app.Run(8);
        app.Press("board");
        Assert.Equal(["10", "90", "7"], app.Texts(app.All<GameHistory>()[0].parentTransform));
        Assert.Equal(["90", "90", "10"], Spoken);
    }

    [Fact]
    public void ADrawCutsIntoTheAnnouncementsAndMutingDropsWhatComesMeanwhile()
    {
        app.Join(game);
        // The unknown prize has no call of its own and gives a bare fanfare. The 2 is pushed once
        // quick5 has begun, so it goes ahead of what still waits: the bare fanfare, then the
        // fanfare and call for the corner.
        Draw([1], [PrizeCategory.Quick5, "unknown", PrizeCategory.Corner]);
        app.Until(() => Spoken.Contains("quick5"));
        Draw([1, 2]);
        app.Run(12);
        Assert.Equal(["1", "fanfare", "quick5", "2", "fanfare", "fanfare", "corner"], Spoken);

        app.SoundsPlayed.Clear();
        app.Press("sound");
        // Pushed while muted, the 3 and its four prizes are dropped and not put off, so after the
        // sound is back only the 4 is heard.
        Draw([1, 2, 3], [PrizeCategory.Quick5, "unknown", PrizeCategory.Corner, PrizeCategory.SetCorner]);
        app.Press("sound");
        Draw([1, 2, 3, 4]);
        app.Run(8);
        Assert.Equal(["4"], Spoken);
    }

    [Fact]
    public void TheViewShowsTheSetPickedLastWhicheverReplyComesLast()
    {
        app.Join(game);
        app.PickSet(1);
        // Picking set 2 asks for set 1 once more and then for set 2. Only the first of these
        // replies is held, so the tickets of set 1 arrive after those of set 2 and must not
        // replace them.
        var firstReply = app.Network.HoldAck("tambolaTicketsBySet", once: true);
        app.PickSet(2);
        firstReply.Release();
        app.Run(0.2);
        Assert.Equal([1, 1, 2], app.Network.EmitsOf("tambolaTicketsBySet").Select(emit => (int)emit.Json["askSet"]!));
        Assert.Equal([3, 4], app.All<Ticket>().Select(ticket => (int)ticket.id));
        Assert.True(app.Sees("Set ID: 2") && app.CanPress("board"));
    }

    [Fact]
    public void TicketsThatDidNotComeAreAskedForByPickingTheSetAgain()
    {
        app.Join(game);
        // The empty reply is given once, so the second pick is answered as usual. The set must not
        // stay lit in between, or it would look picked with no tickets shown.
        app.Network.ReplaceAck(SetQuery, null, once: true);
        app.PickSet(1);
        Assert.Empty(app.All<Ticket>());
        Assert.True(app.Sees("Pick one of your sets"));
        Assert.Empty(LitSets());
        app.PickSet(1);
        Assert.Equal([1, 2], app.All<Ticket>().Select(ticket => (int)ticket.id));
    }

    [Fact]
    public void AWithheldSetEndsItsWaitAndItsLateTicketsAreShownWhenItComes()
    {
        app.Join(game);
        app.PickSet(45);
        // Without once, the hold catches every ticket reply from here on, so nothing can end the
        // wait but its time limit.
        var held = app.Network.HoldAck(SetQuery);
        app.PickSet(1);
        Assert.True(app.CanPress("back") && !app.CanPress("board"));
        // Just past the limit for an answer. The scene then goes back to set 45, the last one
        // whose tickets came, and the board can be pressed again.
        app.Run(10.5);
        app.WaitForText(MySocket.NoAnswerMessage);
        app.Run(0.5);
        Assert.True(app.CanPress("board") && app.Sees("Set ID: 45"));
        Assert.Equal([45], LitSets());
        Assert.Equal([89, 90], app.All<Ticket>().Select(ticket => (int)ticket.id));
        app.Snap("tambola", "set_strip");

        // Both sets were asked for as the toggles changed; only the set picked last is shown, and lit.
        held.Release();
        app.Run(0.5);
        Assert.True(app.Sees("Set ID: 1") && app.CanPress("board"));
        Assert.Equal([1], LitSets());
        Assert.Equal([1, 2], app.All<Ticket>().Select(ticket => (int)ticket.id));
    }

    [Fact]
    public void SetsThatComeAfterTheGameHasOpenedWithoutThemAreListedThen()
    {
        var late = app.Network.HoldAck("getBoughtTicketByUserId", once: true);
        app.Tap(app.Card(game).joinButton);
        // The lobby waits for the sets until the limit has passed and then opens the scene without
        // them, which is the state this test starts from.
        app.Run(10.5);
        app.WaitForScene(SceneIndex.TambolaGameScene);
        Assert.True(app.Sees("You have no tickets in this game") && !app.Sees("Pick one of your sets"));
        late.Release();
        app.Run(0.5);
        Assert.Equal([1, 2, 41, 42, 43, 44, 45], app.All<SetNumber>().Select(set => set.setId));
        Assert.True(app.Sees("Pick one of your sets") && !app.Sees("You have no tickets in this game"));
        app.Snap("tambola", "sets_came_late");
        app.PickSet(2);
        Assert.Equal([3, 4], app.All<Ticket>().Select(ticket => (int)ticket.id));
    }

    [Fact]
    public void SetsThatComeAfterTheGameWasLeftAreNotCarriedToTheNextOne()
    {
        var late = app.Network.HoldAck("getBoughtTicketByUserId", once: true);
        app.Tap(app.Card(game).joinButton);
        app.Run(10.5);
        app.WaitForScene(SceneIndex.TambolaGameScene);
        app.BackToTambola();
        late.Release();
        app.Run(0.5);
        // The next game gets no sets of its own, so any set listed there could only have come from
        // the reply that was released late.
        app.Network.ReplaceAck("getBoughtTicketByUserId", null, once: true);
        app.Join(app.Game("Morning Housie"));
        Assert.True(app.Sees("You have no tickets in this game"));
        Assert.Empty(app.All<SetNumber>());
    }

    [Fact]
    public void AGameRecordThatComesAfterTheGameHasOpenedWithoutItIsShownThen()
    {
        // Just after a draw, so that none comes before the record is made.
        app.Until(() => game.DrawnCount >= 2, 60);
        var drawn = game.Drawn.Select(number => $"{number}").Reverse().ToList();
        // Holds the lobby's request and the scene's own, to be let go one at a time in the order
        // they were made.
        var late = app.Network.HoldAck("tambolaGameById");
        app.Tap(app.Card(game).joinButton);
        app.Run(10.5);
        app.WaitForScene(SceneIndex.TambolaGameScene);
        var prizes = app.All<RewardManager>()[0].parentTransform;
        Assert.Empty(prizes.Children);

        // The scene asks too, in vain. The lobby's record comes first and is taken, then the scene's newer one.
        Assert.Equal(2, app.Network.EmitsOf("tambolaGameById").Count);
        late.ReleaseOne();
        app.Run(0.5);
        app.Press("board");
        Assert.Equal(drawn, app.Texts(app.All<GameHistory>()[0].parentTransform));
        Assert.Equal(9, prizes.Children.Count);
        late.Release();
        app.Run(0.5);
        // The scene asked some ten seconds after the lobby, so its record holds more numbers than
        // the list taken before the tap. The expected strip is read from that reply, as the server
        // may have drawn again since.
        var read = JsonNode.Parse(app.Network.EmitsOf("tambolaGameById")[1].Ack!)!["singleGame"]!["numbers"]!.AsArray();
        Assert.True(read.Count > drawn.Count);
        Assert.Equal(read.Select(number => $"{number}").Reverse(), app.Texts(app.All<GameHistory>()[0].parentTransform));
        Assert.Empty(Spoken);
    }

    // Joined just before the draw: the lobby's refresh is answered after the draw has begun, with its jackpot called.
    [Fact]
    public void AGameOpenedWithoutItsRecordReadsItAndTheRefreshThatComesAfterChangesNothing()
    {
        // With at most five seconds left to the start, the wait for an answer below outlasts the
        // countdown, and the draw is under way when the scene opens.
        app.Until(() => game.Start - app.Server.Now <= TimeSpan.FromSeconds(5), 30);
        var late = app.Network.HoldAck("tambolaGameById", once: true);
        app.Tap(app.Card(game).joinButton);
        app.Run(MySocket.AnswerLimit + 0.5);
        app.WaitForScene(SceneIndex.TambolaGameScene);
        app.Run(0.5);
        Assert.True(game.DrawnCount > 0 && game.JackpotNumber > 0);
        var shown = new List<string> { $"Jackpot : {game.JackpotNumber}", "The video plays in your browser" };
        Assert.All(shown, text => Assert.True(app.Sees(text), text));
        Assert.DoesNotContain(app.Texts(), text => text.StartsWith("Video Stream", StringComparison.Ordinal));

        var read = JsonNode.Parse(app.Network.EmitsOf("tambolaGameById")[1].Ack!)!["singleGame"]!["numbers"]!.AsArray();
        late.Release();
        app.Run(3);
        Assert.All(shown, text => Assert.True(app.Sees(text), text));
        Assert.DoesNotContain(app.Texts(), text => text.StartsWith("Video Stream", StringComparison.Ordinal));
        // The late record must not load the video a second time.
        Assert.Single(app.WebView.Operations, "load");
        app.Press("board");
        Assert.Equal(read.Select(number => $"{number}").Reverse(), app.Texts(app.All<GameHistory>()[0].parentTransform));
        Assert.Empty(Spoken);
    }

    [Fact]
    public void RepliesThatComeAfterTheirGameWasLeftChangeNothingOfTheNextGame()
    {
        app.Join(game);
        // Marks the replies for the first game with a jackpot number and video id of their own, so
        // that they can be told from the next game's if they get through.
        using var record = app.Network.TransformAck("tambolaGameById", reply => reply["singleGame"]!["jackpotNumber"] = 77);
        using var video = app.Network.TransformAck(VideoQuery, reply => reply["videoid"] = "elsewhere");
        var lateRecord = app.Network.HoldAck("tambolaGameById", once: true);
        var lateVideo = app.Network.HoldAck(VideoQuery, once: true);
        app.Network.DropSocket();
        app.Run(1);
        app.Network.RestoreSocket();
        app.Until(() => app.Network.EmitsOf("tambolaGameById").Count == 2, 3, "the read on the return");
        app.Until(() => app.Network.EmitsOf(VideoQuery).Count == 1, 30, "the check for the video");
        app.Run(MySocket.AnswerLimit + 0.5);
        app.BackToTambola();
        // The marks come off before the next game is joined, so its own replies arrive unaltered.
        record.Dispose();
        video.Dispose();

        var next = app.Game("Lucky Ninety");
        app.Join(next);
        lateRecord.Release();
        lateVideo.Release();
        app.Run(0.5);
        Assert.Equal((next.JackpotNumber, $"draw-{next.Serial}"), (GameManager.gameSchema.jackpotNumber, GameManager.gameSchema.videoId));
        Assert.True(app.Sees($"Jackpot : {next.JackpotNumber}"));
    }

    [Fact]
    public void TheBackKeySilencesTheGameAndJoiningAgainHearsEachDrawOnce()
    {
        app.Join(game);
        // Two prizes leave calls waiting when the scene is left. None of them may sound in the
        // lobby, nor may the 2 that is drawn there. A second "3" after joining again would mean
        // that the first visit was still listening.
        Draw([1], [PrizeCategory.Quick5, PrizeCategory.Corner]);
        app.LeaveByBackKey(SceneIndex.TambolaLobby);
        app.SoundsPlayed.Clear();
        Draw([1, 2]);
        app.Join(game);
        Draw([1, 2, 3]);
        app.Run(8);
        Assert.Equal(["3"], Spoken);
    }

    /// <summary>
    /// The cases in turn: the player's entry is found behind another's and the balance is read as
    /// 77; a reply without a user keeps 9860; a win of 0 shows no prize but still reads the
    /// balance; a notice that leaves the player out keeps 9860.
    /// </summary>
    [Theory]
    [InlineData("""[{"id":"x","coins":9},{"id":"ME","coins":250}]""", """{"user":{"coins":77}}""", "hurray you won: 250", 77)]
    [InlineData("""[{"id":"ME","coins":250}]""", """{"status":0}""", "hurray you won: 250", 9860)]
    [InlineData("""[{"id":"ME","coins":0}]""", """{"user":{"coins":77}}""", "Game Completed", 77)]
    [InlineData("""[{"id":"x","coins":9}]""", """{"user":{"coins":77}}""", "Game Completed", 9860)]
    public void TheCreditNoticeEndsTheGameForGood(string notice, string balanceReply, string panel, int coins)
    {
        app.Join(game);
        app.Network.ReplaceAck("getUserObject", balanceReply);
        // The id is known only at run time, while InlineData takes constants, so ME holds its
        // place until here.
        app.Network.Push(Credit, notice.Replace("ME", User.id, StringComparison.Ordinal));

        // Long enough for the countdown that was under way to have brought the video.
        app.Run(30);
        Assert.True(app.Sees(panel) && app.Sees($"₹ {coins}") && app.Sees("video Stream Completed"));
        Assert.Empty(app.WebView.Operations);
    }

    [Fact]
    public void TheVideoCountsDownFollowsTheServersFigureAndReloadsAtMostOnceInFiveSeconds()
    {
        // 3725 seconds are 62 minutes and 5 seconds, and minutes are not carried into hours, so
        // the countdown passes 62:03 two seconds later.
        app.Network.TransformAck("tambolaGameById", reply => reply["singleGame"]!["counter"] = 3725);
        app.Join(game);
        app.WaitForText("Video Stream Live in 62:03", 3);
        app.Window.Send(WindowEventKind.Minimised);
        // Coming back makes the scene ask for the video, and the countdown falls from about an
        // hour to under twenty seconds. The second request counted below comes when it runs out.
        app.Window.Send(WindowEventKind.Restored);
        app.WaitForText("Video Stream Live in 00:01", 20);
        app.Reach("Open in browser");
        app.Until(() => app.Sees("The video plays in your browser")
            && app.Texts().Exists(text => text.EndsWith(" online", StringComparison.Ordinal)));
        Assert.Equal(2, app.Network.EmitsOf(VideoQuery).Count);

        app.WebView.Operations.Clear();
        var reload = app.Reach("reload video");
        for (var click = 0; click < 3; click++)
            app.Tap(reload);
        app.Press("reload video");
        // Four clicks make only two reloads.
        Assert.Equal(["reload", "reload"], app.WebView.Operations);
        app.Press("Open in browser");
        Assert.Equal([app.WebView.Url], app.Desk.OpenedLinks);
    }

    [Fact]
    public void WithoutAVideoTheServerIsAskedOnce()
    {
        app.Network.ReplaceAck(VideoQuery, "{}");
        app.Join(game);
        app.Run(40);
        Assert.True(app.Sees("Video Stream Not available"));
        Assert.Single(app.Network.EmitsOf(VideoQuery));
    }

    [Fact]
    public void AVideoThatComesAfterTheLimitStillOpens()
    {
        var held = app.Network.HoldAck(VideoQuery);
        app.Join(game);
        app.Until(() => app.Network.EmitsOf(VideoQuery).Count == 1, 30, "the check for the video");
        // The two waits stand on either side of the limit: at 9.5 seconds the scene is still
        // waiting, at 10.5 it has given up.
        app.Run(9.5);
        Assert.False(app.Sees("Video Stream Not available"));
        app.Run(1);
        Assert.True(app.Sees("Video Stream Not available"));

        held.Release();
        app.Run(0.5);
        Assert.True(app.Sees("The video plays in your browser") && !app.Sees("Video Stream Not available"));
        // The late reply itself opens the video, with no second request.
        Assert.Single(app.Network.EmitsOf(VideoQuery));
        app.Snap("tambola", "video_came_late");
    }

    // Coming back from the background asks again and only stores the answer; a game that has ended shows no video.
    [Theory]
    [InlineData(false, "Video Stream Not available")]
    [InlineData(true, "video Stream Completed")]
    public void ALateAnswerOpensNoVideoWhereAnInTimeOneWouldNot(bool completes, string shown)
    {
        if (completes)
        {
            // The hold lasts to the end of its block, so it is disposed only after the notice has
            // ended the game. In the other branch that comes after the limit for the second
            // request has passed.
            using var held = app.Network.HoldAck(VideoQuery);
            JoinUntilNotAvailable();
            app.Network.Push(Credit, """[{"id":"x","coins":9}]""");
        }
        else
        {
            app.Network.ReplaceAck(VideoQuery, "{}", once: true);
            JoinUntilNotAvailable();
            using var held = app.Network.HoldAck(VideoQuery);
            app.Window.Send(WindowEventKind.Minimised);
            app.Window.Send(WindowEventKind.Restored);
            app.Run(10.5);
        }

        app.Run(0.5);
        Assert.True(app.Sees(shown) && !app.Sees("The video plays in your browser"));
        Assert.Equal(completes ? 1 : 2, app.Network.EmitsOf(VideoQuery).Count);

        void JoinUntilNotAvailable()
        {
            app.Join(game);
            app.WaitForText("Video Stream Not available", 40);
        }
    }

    [Fact]
    public void TheClickFollowsTheEffectsVolumeWithinTheScene()
    {
        app.Join(game);
        foreach (var (volume, clicks) in new[] { ("0", 0), ("0.4", 1) })
        {
            app.Storage.Preferences[SoundKey.SoundSfx] = volume;
            // The stored volume takes effect when this event is raised, so the preference has to
            // be written first.
            Channels.SoundVolumeChanged.action.Raise();
            app.SoundsPlayed.Clear();
            app.Press("board");
            Assert.Equal(clicks, app.SoundsPlayed.Count);
        }
    }

    /// <summary>
    /// Pushes one draw as the server would send it. The numbers are the whole list so far in drawn
    /// order, and the last goes out as the new one: [7, 90] sends 90. An empty array would throw at
    /// numbers[^1]. Each id in won becomes a prize with one blank ticket, and without a gameId the
    /// draw is for this test's game.
    /// </summary>
    private void Draw(int[] numbers, string[]? won = null, string? gameId = null)
    {
        var draw = new JsonObject
        {
            ["gameid"] = gameId ?? game.Id,
            ["dwrNumber"] = numbers[^1],
            ["numbers"] = numbers.ToJsonArray(number => number),
            ["rewards"] = (won ?? []).ToJsonArray(id => JsonNode.Parse($$"""{"_id":{"id":"{{id}}"},"ticketids":[{}]}""")),
        };
        app.Network.Push("tambolaDrawNumber", new JsonArray(draw).ToJsonString());
        app.Frame();
    }
}
