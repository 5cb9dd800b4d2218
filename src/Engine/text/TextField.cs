/*
 * Keeps the entered text, the draft of an input method and the caret, and shows them through a
 * label. Typed text, deletions and finished drafts all go through Replace, which moves the caret
 * and calls Show; Show puts the draft into the label's text at the caret. The draft joins the
 * entered text only when Insert runs, be it by typing or by Finish. A nested graphic draws the
 * caret and the underline from the same state.
 */
using System.Globalization;
using System.Text;

namespace Lanternwake.Engine;

/// <summary>One line of text that the player edits, shown in a label. What an input method is composing shows underlined.</summary>
public sealed class TextField : Control, ITextInput
{
    readonly Label label;
    readonly Node? hint;
    string text = "";
    string composition = "";
    /// <summary>
    /// An index into the entered text, from 0 to its length; the draft is not counted.
    /// </summary>
    int caret;
    double lastActivity;

    /// <param name="label">Shows the text.</param>
    /// <param name="hint">Shown in its place while it is empty.</param>
    public TextField(Label label, Node? hint = null)
    {
        (this.label, this.hint) = (label, hint);
        (label.IsRich, label.Wraps, label.MayOverflow) = (false, false, true);
        // Text already in the label becomes the field's own, with the caret at its end.
        Text = label.Text;
    }

    /// <summary>What has been entered, without what is still being composed.</summary>
    public string Text
    {
        get => text;
        set
        {
            (text, composition, caret) = (value, "", value.Length);
            Show();
        }
    }

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public bool HasFocus => Input.Focus == this;

    /// <summary>
    /// Steps by whole text elements, so a letter and its combining accent are passed or deleted
    /// together. At the start this gives 0, and at the end the next boundary is the caret itself,
    /// so deleting there removes nothing.
    /// </summary>
    int PreviousBoundary => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
    int NextBoundary => caret + StringInfo.GetNextTextElementLength(text, caret);

    public override void OnPress(Vector2 position)
    {
        base.OnPress(position);
        // During composition the label holds the draft too, so its character places would not
        // match indexes into the entered text.
        if (!IsUsable || composition.Length > 0)
            return;
        var x = label.Node.Box.ScreenToLocal(position).X;
        // The end of the text is added as a candidate, which also leaves one to choose when the
        // text is empty.
        caret = StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(index => Math.Abs(label.GapBefore(index).X - x));
        Input.Focus = this;
        Show();
    }

    void ITextInput.OnText(string typed) => Insert(typed);

    void ITextInput.OnComposition(string draft)
    {
        composition = draft;
        Show();
    }

    void ITextInput.OnKey(Key key)
    {
        // While it composes, the keys are the input method's.
        if (composition.Length > 0)
            return;
        switch (key)
        {
            case Key.Backspace:
                Replace(PreviousBoundary, caret, "");
                break;
            case Key.Delete:
                Replace(caret, NextBoundary, "");
                break;
            case Key.Enter or Key.Escape:
                Finish();
                break;
            default:
                caret = key switch { Key.Left => PreviousBoundary, Key.Right => NextBoundary, Key.Home => 0, _ => text.Length };
                Show();
                break;
        }
    }

    void ITextInput.OnFocusLost() => Finish();

    protected override void OnCreate() => label.Node.Add(new Caret(this));

    void Finish()
    {
        // The draft is kept, not dropped. Insert empties it, so finishing twice does not enter it
        // twice.
        Insert(composition);
        Input.Focus = null;
        Show();
    }

    void Insert(string typed)
    {
        var accepted = "";
        foreach (var rune in typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            // Lengths count UTF-16 units, and a rune is taken whole or not at all: with room for
            // 1, an emoji of 2 units ends the loop.
            if (accepted.Length + rune.Utf16SequenceLength > MaxLength - text.Length)
                break;
            accepted += rune;
        }

        // Must come before Replace, whose Show would otherwise draw the draft beside the text that
        // it became.
        composition = "";
        Replace(caret, caret, accepted);
    }

    void Replace(int start, int end, string replacement)
    {
        (text, caret) = (text[..start] + replacement + text[end..], start + replacement.Length);
        Show();
    }

    void Show()
    {
        label.Text = text.Insert(caret, composition);
        hint?.Active = label.Text.Length == 0;
        // With the caret at 2 and a draft of 3 characters, place 5 stays in sight. Without focus
        // the line shows from its start.
        label.KeptInSight = HasFocus ? caret + composition.Length : 0;
        lastActivity = Time.UnscaledElapsed;
    }

    sealed class Caret(TextField owner) : Graphic
    {
        const float Thickness = 2;
        const double BlinkPeriod = 1;

        public override void Draw(DrawList list, Rect rect)
        {
            if (!owner.HasFocus)
                return;
            var (start, end) = (owner.label.GapBefore(owner.caret), owner.label.GapBefore(owner.caret + owner.composition.Length));
            if (end.X > start.X)
                list.FillRect(new Rect(start.X, start.Bottom - Thickness, end.X - start.X, Thickness), owner.label.Color);
            // Each edit or caret move restarts the period, so the caret is visible for the half
            // period that follows.
            if ((Time.UnscaledElapsed - owner.lastActivity) % BlinkPeriod < BlinkPeriod / 2)
                list.FillRect(end with { Width = Thickness }, owner.label.Color);
        }
    }
}
