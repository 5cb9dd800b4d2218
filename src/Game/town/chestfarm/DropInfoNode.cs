/*
 * Shows one item a chest may hold, with picture, name and count. ChestFarmDropInfo creates a row
 * per drop and passes the descriptor to SetData, which keeps it for the tap.
 */
namespace Lanternwake.Game;

/// <summary>One possible content of a chest. A tap shows the item's card.</summary>
public sealed class DropInfoNode : Component
{
    public const string TemplatePath = "Components/DropInfoNode";

    private Button btn = null!;
    private Image frame = null!;
    private Image icon = null!;
    private Label txt = null!;
    private ItemDescriptor _id = new();

    public void SetData(ItemDescriptor id)
    {
        _id = id;
        ItemPicture.Show(id, icon, frame);
        // Without a sprite the icon is switched off, while the frame and text remain.
        icon.Active = icon.Sprite is not null;
        txt.Text = id.NameAndCount;
    }

    /// <summary>
    /// Reads _id at the tap, so the card matches the latest SetData.
    /// </summary>
    protected override void OnStart() => btn.OnClick(() => UI.OpenPopupItemInfo(_id));

    [Template(TemplatePath)]
    private static Node Layout(DropInfoNode drop) =>
        Row(Gap.Medium, Slot(out drop.frame, out drop.icon, 52), Text(out drop.txt).Bold().Grow())
            .Pad(Gap.Small, 0).Height(64).On(Surface.Card).Tappable(out drop.btn);
}
