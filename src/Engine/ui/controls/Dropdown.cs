namespace Lanternwake.Engine;

/// <summary>One choice out of a list that a tap opens over everything else.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="buildList">Builds the open list, with a button for each option in their order.</param>
public sealed class Dropdown(Label caption, Func<Dropdown, Node> buildList) : Control
{
    const float Spacing = 4;

    readonly Signal<int> changes = new();
    Node? sheet;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var old = field;
            field = Math.Max(Math.Min(value, Options.Count - 1), 0);
            caption.Text = Options.Count > 0 ? Options[field] : "";
            if (field != old)
                changes.Emit(field);
        }
    }

    /// <summary>Runs an action at every change, by the player or by code.</summary>
    public IDisposable OnChange(Action<int> action) => changes.Subscribe(Node, action);

    protected override void OnTap()
    {
        sheet = new Node("DropdownSheet") { Box = { Floating = true } };
        sheet.Add<Button>().OnClick(Close);
        var list = sheet.AddChild(buildList(this));
        foreach (var (index, option) in list.GetAllInChildren<Button>().Index())
            option.OnClick(() => Choose(index));
        Node.GetInParents<Canvas>()!.Node.AddChild(sheet);
        Place(list.Box);
    }

    protected override void OnDisable() => Close();

    /// <summary>Under the control, or as far down as the screen allows.</summary>
    void Place(Box list)
    {
        var own = Node.Box.ScreenRect;
        (list.Width, list.AlignX, list.AlignY) = (own.Width, Align.Start, Align.Start);
        list.LayOutNow();
        list.Margin = new Insets(own.X, Math.Max(Math.Min(own.Bottom + Spacing, Screen.Size.Y - list.Size.Y - Spacing), 0), 0, 0);
    }

    void Choose(int index)
    {
        Close();
        Value = index;
    }

    void Close() => sheet?.Destroy();
}
