using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

/// <summary>One result of the strip, as its triple, double and single.</summary>
public sealed record CardItem(Label triplestext, Label doublestext, Label singlestext) : IResultCell
{
    public void Show(Json result)
    {
        var number = result[Parameters.number];
        (triplestext.Text, doublestext.Text, singlestext.Text) =
            (WinManager.TextOf(number[0]), WinManager.TextOf(number[1]), WinManager.TextOf(number[2]));
    }
}
