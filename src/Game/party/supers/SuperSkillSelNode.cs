namespace Lanternwake.Game;

/// <summary>An entry of the super skill list has been focused.</summary>
public sealed class SelectSuperSkillNodeEvent
{
    public required SuperSkillSelNode selitem;
}

/// <summary>One entry of the super skill list. A tap explains the skill and, while choosing, focuses it.</summary>
public sealed partial class SuperSkillSelNode : Component
{
    public const string TemplatePath = "Skills/SuperSkillSelNode";

    private Button btn = null!;
    private Image icon = null!;
    private Label lvtxt = null!;
    private Label nametxt = null!;
    private Node selobj = null!;
    private bool mode_sel;

    /// <summary>The entry's position in the list that it was made from.</summary>
    public int selidx { get; private set; }

    public DT_Skills.SuperSkillBase info { get; private set; } = null!;

    public void SetData(bool ch, bool msel, int idx, DT_Skills.SuperSkillBase io)
    {
        (mode_sel, selidx, info) = (msel, idx, io);
        selobj.Active = ch && msel;
        icon.Sprite = Assets.LoadSkillIcon(io.icon);
        lvtxt.Text = Captions.Format("ui_level_status", io.lv);
        nametxt.Text = Captions.Get(io.name_cap);
    }

    public void OnClick()
    {
        UI_SkillInfo.Open(info);
        if (mode_sel)
        {
            URxMessage.Publish(new SelectSuperSkillNodeEvent { selitem = this });
        }
    }

    protected override void OnStart()
    {
        btn.OnClick(OnClick);
        URxMessage.Subscribe<SelectSuperSkillNodeEvent>(Node, OnSelectSuperSkillNodeEvent);
    }

    private void OnSelectSuperSkillNodeEvent(SelectSuperSkillNodeEvent e) => selobj.Active = e.selitem == this;
}
