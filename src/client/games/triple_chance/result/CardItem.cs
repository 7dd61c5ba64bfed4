using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

/// <summary>One result of the strip, as its triple, double and single.</summary>
public sealed record CardItem(Label triplestext, Label doublestext, Label singlestext) : IResultCell
{
    public void Show(Json result)
    {
        var number = result[Parameters.number];
        (triplestext.Text, doublestext.Text, singlestext.Text) = (number[0].AsText, number[1].AsText, number[2].AsText);
    }
}
