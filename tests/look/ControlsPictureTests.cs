using Zorbanu.Look;

namespace Zorbanu.Tests.Look;

public class ControlsPictureTests
{
    [Fact]
    public void EveryControlShowsItsStates()
    {
        using var app = new TestApp();
        var buttons = new[] { "Normal", "Hover", "Pressed", "Disabled" }
            .Select(state => Buttons.Primary(state, 230, 96)).ToArray();
        buttons[3].Interactable = false;
        // The three day tabs share this group, although two of them are made further down.
        var tabs = new ToggleGroup();
        var (ticked, on, chosen) = (Inputs.CheckBox("ticked"), Inputs.Switch("on"), Inputs.Tab("Today", tabs, 300));
        ticked.IsOn = on.IsOn = chosen.IsOn = true;
        var slider = Inputs.Slider("volume", 820);
        slider.Value = 0.6f;
        var password = Inputs.Field("Password", 900, icon: Icons.Lock);
        (password.IsMasked, password.Text) = (true, "secret");
        // Five rows of 110 need at least 550, more than the 300 given, so the picture shows a list
        // with more than it can hold.
        var list = Ui.List().Sized(940, 300);
        list.Content.With(Enumerable.Range(1, 5).Select(row => new Image(Theme.Card).Sized(900, 110).With(
            Ui.Avatar(84).At(Anchor.Left, 20),
            Ui.Text("Ravi क्षितिज", Theme.Strong, align: TextAlign.Left).At(Anchor.Left, 130).Sized(400, 60),
            Ui.BalancePill(Ui.Text("₹ 1,250", Theme.Strong, Theme.PaleGold), 280).At(Anchor.Right, -20))));
        var terms = Ui.Paragraph(
            """I agree to the <link="t"><u><color="yellow">terms of play</color></u></link>, which wrap onto a second line.""");
        terms.IsMarkup = true;

        app.Show(SceneFrame.Portrait("controls").With(
            PageHeader.Create("Controls", 0),
            new Column { Spacing = 34 }.At(Anchor.Top, 0, -190).With(
                Line(buttons),
                Line(Buttons.Secondary("Secondary", 300), Buttons.Coloured("Add cash", Theme.Emerald, 330, 108, Icons.Plus),
                    Buttons.Mute(), Buttons.Close()),
                Line(ticked, Inputs.CheckBox("clear"), on, Inputs.Switch("off"), Ui.Spinner(90)),
                Line(chosen, Inputs.Tab("Tomorrow", tabs, 300), Inputs.Tab("Results", tabs, 300)),
                slider,
                Inputs.Field("Your name", 900, icon: Icons.User),
                password,
                Inputs.Field("Phone number", 900),
                terms.Sized(900, 110),
                Ui.Text("A name far too long for the room it was given, however small", Theme.Strong).Sized(500, 60),
                list)));
        // Comes after Show, since the field is looked up by its label in the scene on display.
        app.Fill("Your name", "Ravi क्षितिज");

        // A set keeps equal colours once, so the count of 4 below fails as soon as two states look
        // alike. Normal and disabled are read first, before the pointer is sent to the other two.
        var faces = new HashSet<SkiaSharp.SKColor> { FaceOf(buttons[0]), FaceOf(buttons[3]) };
        app.Hover(buttons[1].CanvasCentre);
        faces.Add(FaceOf(buttons[1]));
        app.SendPointer(WindowEventKind.PointerDown, buttons[2].CanvasCentre);
        // The press has to be handled and drawn before its colour can be read from the picture.
        app.Frame();
        faces.Add(FaceOf(buttons[2]));
        Assert.Equal(4, faces.Count);

        // There is only one pointer, so the picture shows those two states through a stand-in.
        buttons[1].Add(new Lit(Shade.Hover).Fill().With(Buttons.Primary("Hover", 230, 96)));
        buttons[2].Add(new Lit(Shade.Pressed).Fill().With(Buttons.Primary("Pressed", 230, 96)));
        // The third button is still held down from the colour check. This ends that press before
        // the field is pressed.
        app.SendPointer(WindowEventKind.PointerUp, Vector2.Zero);
        app.Press("Your name");
        app.PressKey(Key.Left, shift: true);
        app.Snap("engine", "controls");

        // The width of 0 is only a start, as the row fits its content; the height is fixed at 108.
        static Node Line(params Node[] nodes) => new Row { Spacing = 24, FitsContent = true }.Sized(0, 108).With(nodes);
    }

    private static SkiaSharp.SKColor FaceOf(Button button)
    {
        using var picture = Painter.Snapshot();
        // Takes the pixel 28 units below the centre, clear of the label's middle and still 20
        // inside the edge of a button 96 high.
        var point = Stage.CanvasToWindow(button.CanvasCentre + new Vector2(0, -28));
        return picture.PeekPixels().GetPixelColor((int)point.X, (int)point.Y);
    }

    /// <summary>
    /// Imposes one shade on the button placed inside it, without any pointer.
    /// </summary>
    private sealed class Lit(Shade shade) : Node
    {
        protected override Shade Shade => shade;
    }
}
