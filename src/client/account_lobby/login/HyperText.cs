/// <summary>The legal notice under the login form. Its node is a control, whose clicks are looked up among the links.</summary>
public sealed class HyperText : Component
{
    public required Label hyperloginText { get; init; }

    public void OnPointerClick(PointerEvent click)
    {
        if (hyperloginText.LinkAt(click.Position) is { } target)
            Runtime.Platform.OpenLink(target);
    }

    protected override void OnStart()
    {
        hyperloginText.Text = "By logging in you accept that you are <color=\"red\">18+</color> and agree to our "
            + $"{Link("T&C")} and {Link("Privacy Policy")}";
        ((Control)Node).PointerClicked += OnPointerClick;
    }

    private static string Link(string words)
    {
        var shown = $"<color=\"yellow\">{Markup.Escape(words)}</color>";
        return string.IsNullOrEmpty(GameSettings.agrrementUrl)
            ? shown
            : $"<link=\"{Markup.Escape(GameSettings.agrrementUrl)}\"><u>{shown}</u></link>";
    }
}
