/// <summary>A ball that shows a drawn number.</summary>
public sealed class WithdrawNumber : Component
{
    public required Label numberText { get; init; }

    public required Image ball { get; init; }

    public void SetNumber(byte id)
    {
        numberText.Text = $"{id}";
        ball.Sprite = BallArt.For(id);
        Node.Active = true;
    }
}
