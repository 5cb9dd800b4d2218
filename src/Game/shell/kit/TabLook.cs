namespace Lanternwake.Game;

/// <summary>Keeps a tab's text readable: dark while its gold highlight shows, light otherwise.</summary>
sealed class TabLook(Node highlight, List<Label> labels) : Component
{
    protected override void OnCreate() =>
        this.Watch(() => highlight.Active, isSelected => labels.ForEach(label => label.Color = isSelected ? Palette.OnGold : Palette.Text));
}
