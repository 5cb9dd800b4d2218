using R3;

namespace Lanternwake.Engine;

// PENDING: outline only; caret, editing and composition are to come.
/// <summary>One line of text that the player edits, shown in a label.</summary>
public sealed class TextField(Label label) : Control
{
    readonly Signal<string> changes = new();
    readonly Signal<string> edits = new();

    public string Text { get => label.Text; set => label.Text = value; }
    public int MaxLength { get; set; } = int.MaxValue;
    public Observable<string> Changes => changes;

    /// <summary>The text, each time the player has finished editing it.</summary>
    public Observable<string> Edits => edits;
}
