/*
 * Puts single widgets and helpers on an otherwise small stage and checks them one by one: the win
 * counter, the object pool, the page header, the payout table, a text field, scroll arrows and the
 * notch margin, along with plain functions for roulette numbers and lists. Most tests build a
 * node, show it, act on it and run a stated amount of time before they look. State a widget reads
 * when it appears, such as settings or orientation, is set before the node is shown.
 */
using Zorbanu.Look;

namespace Zorbanu.Tests.Services;

public class WidgetTests
{
    [Fact]
    public void TheCountUpEndsOnTheWholeAmountAndHides()
    {
        using var app = new TestApp();
        var scene = SceneFrame.Landscape("win");
        var panel = WinPanel.AddTo(scene);
        app.Show(scene);
        panel.SetWinAmount(250.9);
        app.Run(1);
        // The count runs evenly for two seconds and drops the fraction of 250.9, so half-way it
        // stands at about 125. The range allows for one frame of difference.
        Assert.InRange(int.Parse(panel.winText.Text), 124, 125);
        app.Snap("services", "count_up");
        app.Run(1.1);
        Assert.True(app.Sees("250"));
        Assert.False(panel.numberAudioSource.IsPlaying);
        app.Run(2);
        Assert.False(panel.Node.Active);

        // A new amount starts again from 0 on a panel that has already hidden itself, and even
        // this large one takes no longer than two seconds.
        panel.SetWinAmount(99_999_999);
        Assert.True(app.Sees("0"));
        app.WaitForText("99999999", 2.1);
    }

    [Fact]
    public void ThePoolHandsOutFreeCopiesInOrderAndGrowsOnlyWhereItMay()
    {
        using var app = new TestApp();
        var scene = new Node();
        var pool = scene.Attach(new ObjectPooler
        {
            itemsToPool = { Item(Tag.Chip, "chip", false), Item(Tag.Item, "fixed", false), Item(Tag.Item, "growing", true) },
        });
        app.Show(scene);

        // Each entry starts with one copy. The third request for an item finds both copies taken,
        // and only the growing entry may add one. The second chip request gives null, as does a
        // tag that differs only in case.
        Node?[] taken = [Take(Tag.Item), Take(Tag.Item), Take(Tag.Item), Take(Tag.Chip), Take(Tag.Chip), Take("item")];
        Assert.Equal(["fixed", "growing", "growing", "chip", null, null], taken.Select(copy => copy?.Name));
        Array.ForEach(taken, pool.RemoveFromPool);
        // After all copies are handed back, the first is taken out of the pool for good, so the
        // next free one in order is the second.
        pool.DeleteFromPool(taken[0]!);
        Assert.Same(taken[1], Take(Tag.Item));
        // Three copies made at the start and one grown make four. Deleting from the pool leaves
        // the node in the scene.
        Assert.Equal(4, scene.Children.Count);

        ObjectPoolItem Item(string tag, string name, bool grows) => new(new Template(tag, () => new Node(name)), 1, grows, scene);

        Node? Take(string tag)
        {
            var copy = pool.GetPooledObject(tag);
            // A copy counts as taken while it is active, and the pool leaves it to the caller to
            // switch it on. Without this line the same copy would be handed out again.
            copy?.Active = true;
            return copy;
        }
    }

    [Fact]
    public void ThePageHeaderFollowsTheBalanceClampsTheAvatarAndLeadsBack()
    {
        using var app = Shell.Quiet();
        (User.name, User.photoIndex) = ("श्रीमती लक्ष्मीबाई विश्वनाथन अय्यर", 200);
        app.Show(SceneFrame.Portrait("page").With(PageHeader.Create("Transactions", SceneIndex.TambolaGameScene)));
        User.coin = 12_345_678;
        // Setting the balance changes nothing on screen; the header follows this event.
        Channels.CoinUpdate.action.Raise();
        app.Frame();

        Assert.True(app.Sees("₹ 12345678"));
        Assert.Equal(Pictures.Avatars.GetSprite(11), app.All<TopBar>().Single().profileImg.Sprite);
        app.Snap("services", "page_header");
        app.Press("back");
        app.WaitForScene(SceneIndex.TambolaGameScene);
    }

    [Fact]
    public void ThePayoutTableListsTheKindsThatAreOn()
    {
        using var app = new TestApp();
        // The table reads the static settings, so they must be in place before it is shown.
        Setting.gameSetting = new SettingData
        {
            betlist =
            [
                new("a", 0, "Single", "one", 9.5f, true),
                new("b", 0, "Off", "two", 90, false),
                new("c", 0, "Triple", "three", 900, true),
            ],
        };
        var table = new Node();
        table.Attach(new PayoutPanel { parentTransform = table, gameObj = new Template<PayoutRow>(Row) });
        app.Show(table);
        // The second kind is switched off and gives no row. Factors appear without needless
        // decimals, as 9.5 and 900.
        Assert.Equal(["Single", "one", "9.5", "Triple", "three", "900"], app.Texts());

        static PayoutRow Row()
        {
            var row = new PayoutRow { nameText = Shell.Label(), categoryText = Shell.Label(), winXAmountText = Shell.Label() };
            return new Node().With(row.nameText, row.categoryText, row.winXAmountText).Attach(row);
        }
    }

    [Theory]
    [InlineData("", "abc", "abc")]
    [InlineData("old", "er", "older")]
    [InlineData("old", "", "old")]
    public void EscapeInAFieldKeepsWhatWasTyped(string before, string typed, string after)
    {
        using var app = new TestApp();
        var field = Inputs.Field("name", 600);
        app.Show(new Node().With(field));
        // An earlier text that was replaced before editing must not come back: Escape keeps the
        // current text and only ends the editing.
        field.Text = "earlier";
        field.Text = before;
        field.Focus();
        app.Type(typed);
        app.PressKey(Key.Escape);
        Assert.Equal((after, false), (field.Text, field.IsEditing));
    }

    [Fact]
    public void AScrollArrowKicksTheListAndHidesAtItsOwnEnd()
    {
        using var app = new TestApp();
        // The content is 600 wider than the view, so the list has room to move.
        var list = new ScrollView(new Node().Sized(1000, 100), Axis.Horizontal).Sized(400, 100);
        var scene = new Node().With(list);
        var (left, right) = (Arrow(SliderButton.ButtonType.Left, 900), Arrow(SliderButton.ButtonType.Right, -900));
        app.Show(scene);

        list.Progress = 1;
        app.Frame();
        Assert.Equal((true, false), (left.Active, right.Active));
        // The kick moves the list off its right end, so after 0.2 seconds the right arrow must be
        // back.
        left.Click();
        app.Run(0.2);
        Assert.Equal((true, true), (left.Active, right.Active));
        list.Progress = 0;
        app.Frame();
        Assert.Equal((false, true), (left.Active, right.Active));

        Button Arrow(SliderButton.ButtonType side, float speed) => scene.Attach(new SliderButton
        {
            buttontype = side,
            sliderButton = scene.Add(new Button()),
            scrollRect = list,
            velocity = new Vector2(speed, 0),
        }).sliderButton;
    }

    [Theory]
    [InlineData(DeviceKind.Android, ScreenOrientation.LandscapeLeft, 0.1f)]
    [InlineData(DeviceKind.Android, ScreenOrientation.Portrait, 0)]
    [InlineData(DeviceKind.Desktop, ScreenOrientation.LandscapeLeft, 0)]
    public void OnlyAPhoneHeldSidewaysMakesRoomForItsNotch(DeviceKind device, ScreenOrientation orientation, float inset)
    {
        using var app = new TestApp(device: device);
        (app.Window.Notch, Stage.Orientation) = (128, orientation);
        var content = new Node().Fill();
        content.Attach(new SafeArea { rectTransforms = [content] });
        app.Show(content);
        Assert.Equal((new Vector2(inset, 0), Vector2.One), (content.AnchorMin, content.AnchorMax));
    }

    /// <summary>
    /// Black numbers are written in white. The text 07 is not recognised as a coloured number, so
    /// it gets no colour, white ink and the centre.
    /// </summary>
    [Theory]
    [InlineData("00", "green", "green", "center")]
    [InlineData("19", "red", "red", "right")]
    [InlineData("11", "black", "white", "left")]
    [InlineData("07", "", "white", "center")]
    public void ARouletteNumberHasItsColourAndItsSide(string number, string colour, string ink, string side) => Assert.Equal(
        (colour, $"<color=\"{ink}\">", $"<align=\"{side}\">"),
        (HelperClass.NumberColor(number), HelperClass.NoColor(number), HelperClass.AlignmentNumber(number)));

    /// <summary>
    /// Order does not matter, but the length does: an extra 3 makes the lists differ although the
    /// first is contained in the second.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, new[] { 2, 1 }, true)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 2, 3 }, false)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 3 }, false)]
    public void ListsOfNumbersMatchInAnyOrder(int[] first, int[] second, bool match) =>
        Assert.Equal(match, HelperClass.ListCheck(first, second));
}
