using System.Text;

/// <summary>A name as players see it: on one line, without the control characters that no font draws.</summary>
public static class DisplayName
{
    /// <summary>A run of line breaks and tabs, with the blanks around it, becomes one blank; other controls are dropped.</summary>
    public static string? Clean(string? name)
    {
        if (name == null || !name.Any(letter => char.IsControl(letter) || IsBreak(letter)))
            return name;
        var shown = new StringBuilder(name.Length);
        var isAfterBreak = false;
        foreach (var letter in name)
        {
            if (IsBreak(letter) || (isAfterBreak && letter == ' '))
            {
                if (shown.Length > 0 && shown[^1] != ' ')
                    shown.Append(' ');
                isAfterBreak = true;
            }
            else if (!char.IsControl(letter))
            {
                shown.Append(letter);
                isAfterBreak = false;
            }
        }

        return shown.ToString().TrimEnd();
    }

    private static bool IsBreak(char letter) => letter is '\r' or '\n' or '\t' or '\v' or '\f' or '\u0085' or '\u2028' or '\u2029';
}
