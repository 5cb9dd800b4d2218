namespace Lanternwake.Game;

/// <summary>A question or a result of the smithy: a piece of equipment at the left, what there is to say about it at the right.</summary>
public abstract partial class SmithyPopup : BasePopupCanvas
{
    private const float PictureSize = 152;

    protected Button btnclose = null!;
    protected Label txtname = null!;

    private Image icon = null!, frame = null!;
    private Node grades = null!, effectHolder = null!;

    public void OnClickClose() => ClosePopup();

    protected override void OnStart() => btnclose.OnClick(OnClickClose);

    protected static DT_Equipments.BaseInfo RowOf(int uidx) => Tables.Equipments.FindEquipment(uidx)!;

    protected void ShowPiece(DT_Equipments.BaseInfo row)
    {
        EquipmentDisplay.Show(row, icon, frame);
        txtname.Text = EquipmentDisplay.Name(row);
        CharacterFacts.ShowGrade(grades, row.grade);
        FadeShow();
    }

    protected void Celebrate() => UIEffect.Play("vfx/UX/level_up", effectHolder)?.LocalScale = new Vector3(PictureSize / Metrics.Slot);
}
