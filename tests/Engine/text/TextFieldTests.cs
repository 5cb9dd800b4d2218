/*
 * Drives a text field through queued text, compositions, keys and taps, which take effect in the
 * next frames. The constructor taps the field so that it has the focus before a test starts.
 * Results are read from the field's text, which holds what is committed, and from the label, which
 * also shows the composition.
 */
namespace Lanternwake.Engine.Tests;

public sealed class TextFieldTests : DrawingFixture
{
    readonly Label label;
    readonly TextField field;

    public TextFieldTests()
    {
        label = Show(new Label(), 100, 40);
        field = label.Node.Add(new TextField(label));
        Tap(50, 20);
    }

    [Fact]
    public void ACompositionShowsButCountsOnlyOnceItIsCommitted()
    {
        Input.QueueText("a");
        Input.QueueComposition("하");
        // While a composition is open, this key must leave the committed "a" alone.
        Input.QueueKey(Key.Backspace);
        Frames();
        Assert.Equal(("a", "a하"), (field.Text, label.Text));

        Input.QueueText("한");
        Input.QueueKey(Key.Enter);
        Frames();
        Assert.Equal("a한", field.Text);
        Assert.Null(Input.Focus);
    }

    [Fact]
    public void EditingKeepsToTheLengthAndNeverHalvesACharacter()
    {
        field.MaxLength = 6;
        // The line break is dropped and the last character, two UTF-16 units long, would make 7,
        // so "a𠮷bc" stays. The keys then remove the whole 𠮷 and the "a"; Backspace at the start
        // and Delete at the end do nothing.
        Input.QueueText("a\n𠮷bc𠮷");
        foreach (var key in (Key[])[Key.Left, Key.Left, Key.Backspace, Key.Home, Key.Backspace, Key.Delete, Key.End, Key.Delete])
            Input.QueueKey(key);
        Tap(500, 500);
        Assert.Equal(("bc", false), (field.Text, field.HasFocus));
    }

    [Fact]
    public void LongTextAndTagsAreThePlayersOwnBusiness()
    {
        Input.QueueText("<b>a very long name that cannot fit</b>");
        DrawFrame();
        DrawFrame();
        Assert.StartsWith("<b>", label.PlainText);
        // The box is 100 wide, so the drawn text has to end about there however long it is.
        Assert.InRange(Drawn.Right, 95, 102);
    }

    static void Tap(float x, float y)
    {
        Input.QueueMove(new Vector2(x, y));
        Input.QueuePress();
        Input.QueueRelease();
        Frames();
    }
}
