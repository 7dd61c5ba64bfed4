/*
 * Tries TextField through a TestApp as a player would, with keys, typed text, pointer and
 * clipboard, and checks the text and the events afterwards. The constructor shows three fields and
 * presses the first, so a test starts with that one in editing.
 */
namespace Zorbanu.Tests.Engine;

public sealed class TextFieldTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly TextField field = Field(300), second = Field(0);

    public TextFieldTests()
    {
        // The hidden field lies between the other two, so Tab from the first must pass over it to
        // reach second.
        app.Show(new Node().With(field, Field(150).Hidden(), second));
        app.Press(field);
    }

    public void Dispose() => app.Dispose();

    // Steps are keys, with ^ for Control and + for Shift, or else text to type.
    [Theory]
    [InlineData("abc|Left|Left|x|End|y|Home|z", "zaxbcy")]
    [InlineData("abc|Home|Backspace|End|Delete|Left|Delete", "ab")]
    [InlineData("abcd|+Left|+Left|^X|Home|^V|^V", "cdcdab")]
    [InlineData("abcd|+Left|+Left|Left|x|^A|Right|y", "abxcdy")]
    [InlineData("a😀b|Left|Left|x|Right|Backspace", "axb")]
    [InlineData("a😀|Left|Delete", "a")]
    [InlineData("कि|Backspace|ी", "की")]
    [InlineData("किता|Left|x|Home|Delete", "xता")]
    [InlineData("a\tb\r\nc\0", "abc")]
    [InlineData("abc|de|Home|x", "abcd", 4)]
    [InlineData("abc😀", "abc", 4)]
    [InlineData("abcd|+Left|xyz", "abcx", 4)]
    [InlineData("1a2.३ 4", "124", 0, true)]
    public void EditingGivesTheTextThePlayerExpects(string steps, string text, int limit = 0, bool digitsOnly = false)
    {
        (field.CharacterLimit, field.DigitsOnly) = (limit, digitsOnly);
        foreach (var step in steps.Split('|'))
        {
            // Names of Key are matched by case, so "x" is typed while "X" would be a key, and a
            // step of digits alone would parse as a number and not be typed. In
            // "abcd|+Left|+Left|^X|Home|^V|^V", cd is selected and cut, then pasted twice before
            // ab.
            if (Enum.TryParse<Key>(step.TrimStart('^', '+'), out var key))
                app.PressKey(key, control: step[0] == '^', shift: step[0] == '+');
            else
                app.Type(step);
            Runtime.Paint();
        }

        Assert.Equal(text, field.Text);
    }

    [Fact]
    public void ThePointerPlacesTheCaretAndSelects()
    {
        app.Type("hello");
        // The field is 600 wide about x = 0, so -290 is 10 inside its left edge, before the h.
        app.PressAt(new Vector2(-290, 300));
        app.Type(">");
        Assert.Equal(">hello", field.Text);
        app.Drag(new Vector2(250, 300), new Vector2(-400, 300));
        app.Type("x");
        Assert.Equal("x", field.Text);
    }

    [Fact]
    public void AMaskedTextIsNeitherShownNorCopiedAndAnAmountIsPastedWholeOrNotAtAll()
    {
        var refusals = 0;
        field.PasteRefused += () => refusals++;
        app.Type("1234");
        (field.IsMasked, field.DigitsOnly, app.Desk.Text) = (true, true, "12.50");
        Assert.Equal(["••••"], app.Texts());
        app.PressKey(Key.A, control: true);
        app.PressKey(Key.C, control: true);
        app.PressKey(Key.V, control: true);
        // Copying left the desk's text alone, and "12.50" was refused whole for its point, where
        // typing would just drop the point.
        Assert.Equal(("12.50", "1234", 1), (app.Desk.Text, field.Text, refusals));
    }

    [Fact]
    public void TabEnterAndEscapeMoveEndAndCancelEditing()
    {
        var heard = new List<string>();
        field.EditEnded += text => heard.Add($"ended {text}");
        field.Submitted += () => heard.Add("submitted");
        field.Cancelled += () => heard.Add("cancelled");
        app.Type("a");
        app.PressKey(Key.Tab);
        Assert.True(second.IsEditing);
        app.PressKey(Key.Tab, shift: true);
        app.Type("b");
        app.PressKey(Key.Escape);
        // The field has used the key up, so Input no longer reports it to others.
        Assert.False(Input.KeyWentDown(Key.Escape));
        app.Press(field);
        app.PressKey(Key.Enter);
        Assert.False(app.Window.TakesText);

        // Under a popup, Enter must not send the form again.
        app.Press(field);
        field.Parent!.Add(new Node { BlocksPointer = true }.Sized(2000));
        app.PressKey(Key.Enter);
        // Tab ends; Escape cancels, takes back the b and ends with "a"; Enter ends and submits;
        // the last Enter, under the popup, only ends.
        Assert.Equal(["ended a", "cancelled", "ended a", "ended a", "submitted", "ended a"], heard);
    }

    private static TextField Field(float y) => new TextField(null, new TextStyle(40)).Sized(600, 100).At(0, y);
}
