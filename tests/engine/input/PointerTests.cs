/*
 * Drives a running app with made-up pointer events and checks which controls answer. Clicks,
 * hovers and toggles are written to heard, and the tests compare that list with the expected
 * sequence, so both order and silence count. Points are in canvas units from the centre, with y
 * growing upwards. xUnit builds a new instance for each test case, so app and heard start fresh,
 * and Dispose closes the app afterwards.
 */
namespace Zorbanu.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// At (-400, 0) the button "clipped" spans x -500 to -100, but its parent shows only -300 to
    /// -100, so the press falls through to the ground. A disabled button still swallows its press,
    /// and x 600 lies beyond the canvas's half width of 540, though the ground reaches 1000.
    /// </summary>
    [Theory]
    [InlineData(-400, 0, "ground", "the clipped-off part of a button")]
    [InlineData(-250, 0, "clipped", "its visible part")]
    [InlineData(0, 500, "", "a scrim")]
    [InlineData(300, 500, "over", "a button over the scrim")]
    [InlineData(0, -500, "ground", "hidden, ignored and shrunken buttons")]
    [InlineData(300, 180, "turned", "the end of a turned button")]
    [InlineData(480, 0, "ground", "where it would lie unturned")]
    [InlineData(0, -800, "", "a disabled button")]
    [InlineData(600, 0, "", "the bars beside the canvas")]
    public void AClickReachesWhatThePlayerSees(float x, float y, string reached, string place)
    {
        // Turned by 90 degrees about (300, 0), a button of 400 by 100 covers x 250 to 350 and y
        // -200 to 200. That is why (300, 180) hits it and (480, 0) does not.
        var (disabled, shrunken, turned) =
            (Named("disabled").At(0, -800), Named("shrunken").At(0, -500), Named("turned").At(300, 0));
        (disabled.Interactable, shrunken.Scale, turned.Rotation) = (false, Vector2.Zero, 90);
        // Later children lie over earlier ones, so the scrim has to come after "covered" and
        // before "over".
        app.Show(new Node().With(
            Named("ground").Sized(2000),
            new Node { ClipsChildren = true }.Sized(200).At(-200, 0).With(Named("clipped").At(-100, 0)),
            Named("covered").At(0, 500),
            new Block(Color.Black) { BlocksPointer = true }.Sized(1080, 300).At(0, 500),
            Named("over").At(350, 500),
            Named("hidden").At(0, -500).Hidden(),
            new Node { IgnoresPointer = true }.With(Named("ignored").At(0, -500)),
            disabled, shrunken, turned));
        app.PressAt(new Vector2(x, y));
        // The place stands on both sides so that a failed assertion names it.
        Assert.Equal((place, reached), (place, string.Join(' ', heard)));
    }

    /// <summary>
    /// In "away down back up" the press lands on b and the release on a, so neither is clicked.
    /// Leaving the button and returning before the release still counts as a click.
    /// </summary>
    [Theory]
    [InlineData("down up down up down up", "a a a")]
    [InlineData("down away up", "")]
    [InlineData("down away back up", "a")]
    [InlineData("away down back up", "")]
    [InlineData("up", "")]
    [InlineData("right", "")]
    [InlineData("down right up", "")]
    [InlineData("down disable up", "")]
    [InlineData("down cover up", "")]
    [InlineData("down destroy away up", "")]
    public void AClickIsAPressAndItsReleaseOnOneWorkingButton(string moves, string clicks)
    {
        var (button, point) = (Named("a"), Vector2.Zero);
        app.Show(new Node().With(button, Named("b").At(0, 300)));
        foreach (var move in moves.Split(' '))
        {
            // Here continue moves on to the next move, so only disable, destroy and cover get past
            // the switch to alter the tree.
            switch (move)
            {
                case "down": app.SendPointer(WindowEventKind.PointerDown, point); continue;
                case "up": app.SendPointer(WindowEventKind.PointerUp, point); continue;
                case "away": app.Hover(point = new Vector2(0, 300)); continue;
                case "back": app.Hover(point = Vector2.Zero); continue;
                case "right": app.PressAt(point, PointerButton.Right); continue;
            }

            // A frame runs between the press and the change, so the tree alters under a press
            // already under way.
            app.Frame();
            button.Interactable = move != "disable";
            (move == "destroy" ? button : null)?.Destroy();
            (move == "cover" ? button.Parent : null)?.Add(Named("cover"));
        }

        app.Frame();
        Assert.Equal(clicks, string.Join(' ', heard));
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void HoverFollowsWhatLiesUnderARestingPointer()
    {
        var button = Named("a");
        button.PointerEntered += () => heard.Add("enter");
        button.PointerExited += () => heard.Add("exit");
        app.Show(button);
        app.Hover(Vector2.Zero);
        Assert.Equal(PointerShape.Hand, app.Window.Pointer);
        // Only the button moves, to y 450 to 550, so the exit must be noticed without a pointer
        // event.
        button.Y = 500;
        app.Run(0.2);
        Assert.Equal(["enter", "exit"], heard);
        Assert.Equal(PointerShape.Arrow, app.Window.Pointer);
    }

    [Fact]
    public void AListScrollsByDragFlickAndWheelWithoutClickingItsRows()
    {
        // Thirty rows of 100 make 3000 units behind a view of 500, so the offset runs from 0 to
        // 2500.
        var list = new ScrollView(new Column { FitsContent = true }.With(Enumerable.Range(0, 30).Select(row => Named($"{row}"))));
        app.Show(list.Sized(400, 500));
        app.Drag(new Vector2(0, -200), new Vector2(0, 100));
        Assert.InRange(list.Offset, 300, 360);
        app.Run(3);
        Assert.InRange(list.Offset, 500, 900);
        Assert.Equal(Vector2.Zero, list.Velocity);

        foreach (var (notches, end) in new[] { (50f, 0f), (-50f, 2500f) })
        {
            app.Scroll(Vector2.Zero, notches);
            app.Run(2);
            Assert.Equal(end, list.Offset);
        }

        // At offset 2500, y -200 is 50 above the view's lower edge, which is 2950 in the content
        // and inside row 29. Hearing nothing else also shows that the earlier drag clicked no row.
        app.PressAt(new Vector2(0, -200));
        Assert.Equal(["29"], heard);

        // Shorter content pulls the view back, and the listener is free to edit the tree.
        list.Scrolled += _ => list.Parent!.Add(new Node());
        // Seven rows leave 700 units, and 700 - 500 gives the offset of 200. ToList fixes the set
        // of rows before Destroy changes Children.
        list.Content.Children.Skip(7).ToList().ForEach(row => row.Destroy());
        app.Frame();
        Assert.Equal(200, list.Offset);
    }

    [Fact]
    public void ASliderFollowsThePointerOffItsEndsUntilItIsDisabled()
    {
        var slider = new Slider(new Node(), new Image(), new Node()).Sized(400, 60);
        app.Show(slider);
        // The slider spans x -200 to 200, so -100 gives (-100 + 200) / 400 = 0.25.
        app.PressAt(new Vector2(-100, 0));
        Assert.Equal(0.25, slider.Value, 0.01);
        app.SendPointer(WindowEventKind.PointerDown, Vector2.Zero);
        app.Hover(new Vector2(500, 400));
        // Disabling must end the drag already held: the value stays at the clamped 1 instead of
        // following the pointer back to 0.5.
        slider.Interactable = false;
        app.Hover(Vector2.Zero);
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndALoneToggleFlips()
    {
        var group = new ToggleGroup();
        Toggle[] toggles =
            [new() { Name = "a", Group = group, IsOn = true }, new() { Name = "b", Group = group }, new() { Name = "c" }];
        foreach (var toggle in toggles)
            toggle.Sized(100).Changed += on => heard.Add($"{toggle.Name} {on}");
        app.Show(new Row().With(toggles));
        foreach (var name in "abbcc")
            app.Press($"{name}");
        // Pressing a, already on in its group, changes nothing. Pressing b turns a off before b
        // comes on, and the second b is silent. The ungrouped c flips twice.
        Assert.Equal(["a False", "b True", "c True", "c False"], heard);
        Assert.Same(toggles[1], group.Current);
    }

    private Button Named(string name)
    {
        var button = new Button().Named(name).Sized(400, 100);
        button.Clicked += () => heard.Add(name);
        return button;
    }
}
