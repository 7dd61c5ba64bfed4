/// <summary>One cell of a ticket that can be crossed.</summary>
public sealed class Ditti
{
    public required Label numberText { get; init; }

    public required Image highLightImg { get; init; }

    /// <summary>0 for a blank cell.</summary>
    public byte id { get; private set; }

    public static string TextOf(byte number) => number == 0 ? "" : $"{number}";

    public void SetData(byte number)
    {
        id = number;
        numberText.Text = TextOf(number);
    }

    public void HighLight() => highLightImg.Active = true;

    public void UnHighLight() => highLightImg.Active = false;
}
