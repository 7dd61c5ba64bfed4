/// <summary>What the login and the binding of a number both ask of the field that holds it.</summary>
public static class PhoneField
{
    public const string Empty = "field is empty";

    /// <summary>Why the number cannot be sent; null when it is exactly as long as the field allows.</summary>
    public static string? Complaint(TextField field, string wrongLength = "invalid number") =>
        field.Text == "" ? Empty : field.Text.Length != field.CharacterLimit ? wrongLength : null;
}
