namespace Zorbanu.Look;

/// <summary>Buttons in the theme, each with its click sound. A button is named after its caption.</summary>
public static class Buttons
{
    /// <summary>The main action of a screen.</summary>
    public static Button Primary(string caption, float width = 420, float height = 108) =>
        Coloured(caption, Theme.Gold, width, height);

    public static Button Secondary(string caption, float width = 420, float height = 108) =>
        Coloured(caption, Theme.Orchid, width, height);

    public static Button Coloured(
        string caption, Color color, float width, float height, Sprite? icon = null, EventData? sound = null)
    {
        var ink = Theme.InkOn(color);
        var style = new TextStyle(Math.Clamp(height * 0.42f, 28, 48), FontWeight.ExtraBold) { HasShadow = ink == Color.White };
        var button = Plain(Theme.Raised(color, Math.Min(28, height * 0.3f)), sound).Named(caption).Sized(width, height);
        var iconRoom = icon == null ? 0 : height * 0.56f;
        if (icon != null)
            button.Add(Ui.Icon(icon, height * 0.46f, ink).At(Anchor.Left, height * 0.22f, 3));
        return button.With(Ui.Text(caption, style, ink).Fill(16 + iconRoom, 0, 16, 6));
    }

    /// <summary>A round button that shows only an icon.</summary>
    public static Button Round(string name, Sprite icon, float size = 92, Color? color = null, EventData? sound = null)
    {
        var face = color ?? Theme.Orchid;
        return Plain(Theme.Raised(face, Plate.Round) with { Lip = 5 }, sound).Named(name).Sized(size)
            .With(Ui.Icon(icon, size * 0.54f, Theme.InkOn(face)).At(0, 2));
    }

    public static Button Close(float size = 84) => Round("close", Icons.Close, size, Theme.Ruby, Channels.CloseSound);

    /// <summary>The mute switch of a game scene.</summary>
    public static Button Mute(float size = 84)
    {
        var button = Round("sound", Icons.SoundOn, size);
        button.Attach(new SoundController
        {
            soundButton = button,
            image = (Image)button.Children[0],
            muteSprite = Icons.SoundOff,
            unmuteSprite = Icons.SoundOn,
            audioButtonEvent = Channels.Mute,
        });
        return button;
    }

    /// <summary>A button with any face, or none: a tile, a row of a menu.</summary>
    public static Button Plain(Sprite? face = null, EventData? sound = null) =>
        new Button(face).OnClick((sound ?? Channels.ButtonSound).InvokeAction);

    public static T OnClick<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>The label of a button made here.</summary>
    public static Label Caption(this Button button) => button.Children.OfType<Label>().First();
}
