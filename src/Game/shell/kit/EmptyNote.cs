namespace Lanternwake.Game;

/// <summary>Shows a note in place of a list's rows while it has none.</summary>
sealed class EmptyNote(Node rows, Node note) : Component
{
    protected override void OnCreate() => this.Watch(IsEmpty, isEmpty => note.Active = isEmpty);

    bool IsEmpty()
    {
        for (var i = 0; i < rows.Children.Count; i++)
        {
            if (rows.Children[i].Active)
                return false;
        }

        return true;
    }
}
