using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

/// <summary>One result of the strip, as its triple, double and single. A cell without a readable entry is emptied.</summary>
public sealed record CardItem(Label triplestext, Label doublestext, Label singlestext) : IResultCell
{
    public bool Show(Json result)
    {
        var number = result[Parameters.number];
        SetTrilesText(WinManager.TextOf(number[0]));
        SetDoubleText(WinManager.TextOf(number[1]));
        SetSingleText(WinManager.TextOf(number[2]));
        return true;
    }

    public void SetTrilesText(string? text) => triplestext.Text = text;

    public void SetDoubleText(string? text) => doublestext.Text = text;

    public void SetSingleText(string? text) => singlestext.Text = text;
}
