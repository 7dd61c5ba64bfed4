namespace com.corvanta.tripleChance;

/// <summary>Shows one page of triples at a time. Chips on the other pages stay where they are.</summary>
public sealed class TripleSelector : Component
{
    public required StaticData staticData { get; init; }

    public void ClickToggle(Toggle toggle)
    {
        var page = staticData.toggle.IndexOf(toggle);
        if (toggle.IsOn)
            staticData.currentIndex = page;
        staticData.PageOf(page).ForEach(cell => cell.SetShown(toggle.IsOn));
    }

    protected override void OnStart()
    {
        staticData.toggle.ForEach(toggle => toggle.Changed += _ => ClickToggle(toggle));
        staticData.toggle[0].IsOn = true;
    }
}
