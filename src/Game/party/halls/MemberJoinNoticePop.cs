/*
 * Presents a newly joined character with a chime, stage, grade, tags and, if one can be picked, a
 * spoken line. SetData fills the popup and fades it in. From there the player closes it or opens
 * the character's details, which first needs the character view set on whichever screen lies
 * behind, town or battle.
 */
namespace Lanternwake.Game;

/// <summary>Welcomes a character who has just joined: hired in the halls or the shop, or met in a battle.</summary>
public sealed partial class MemberJoinNoticePop : BasePopupCanvas
{
    public const string TemplatePath = "Components/MemberJoinNoticePop";

    private const float TalkSeconds = 10;

    private Button btnclose = null!;
    private Button btninfo = null!;
    private Label nametxt = null!;
    private Label unlocktrialtxt = null!;
    private Node grades = null!;
    private Node taglist = null!;
    private TalkTicker ttobj = null!;
    private CharacterStage stage = null!;
    private DT_Characters.CharacterBaseInfo cbaseinfo = null!;
    private UI_Combat? uip;

    /// <summary>The battle screen is given when a battle's report opens the notice.</summary>
    public void SetData(DT_Characters.CharacterBaseInfo cbaseinfo, UI_Combat? uip)
    {
        (this.cbaseinfo, this.uip) = (cbaseinfo, uip);
        GrowthLook.PlayChime();
        stage.Show(cbaseinfo.prefabs);
        nametxt.Text = CharacterFacts.Title(cbaseinfo);
        CharacterFacts.ShowGrade(grades, cbaseinfo.grade);
        CharacterUICodeUtil.AddTagList(taglist, cbaseinfo.taglist_elem);

        // Announces the base's trial when the base has exactly one member in its bonus list. With
        // two members, or with no record for the base, the comparison is false and the line stays
        // hidden.
        unlocktrialtxt.Active = PartyClassUtils.FindBaseProp(cbaseinfo.baseidx)?.objCharacterOwnBonus.memlist.Count == 1;
        unlocktrialtxt.Text = Captions.Format("label_unlock_basetrial_notice_format", Captions.Get(cbaseinfo.namecap));

        var talk = CharacterFacts.PickTalk(cbaseinfo.jointalks, RandomSource.Shared);
        // Without a line to say, the bubble is hidden and the ticker gets an empty text in place
        // of null.
        ttobj.Active = talk is not null;
        ttobj.SetData(talk ?? "", TalkSeconds);
        FadeShow(stage.Cheer);
    }

    public void OnClickInfo()
    {
        // The town may be missing or already destroyed during a battle, so the view falls back to
        // the battle screen; if that was not given either, the step is skipped.
        if (App.theUITown is { IsDestroyed: false } town)
        {
            town.SetCharView(cbaseinfo.prefabs);
        }
        else
        {
            uip?.SetCharView(cbaseinfo.prefabs);
        }

        UI.OpenPopup<UI_Core_Character_Detail>(UI_Core_Character_Detail.TemplatePath)?.SetDataAsJustView(cbaseinfo);
    }

    protected override void OnStart()
    {
        btnclose.OnClick(ClosePopup);
        btninfo.OnClick(OnClickInfo);
        SetUICaptions();
        UIEffect.Play("vfx/UX/perfect", Node);
    }
}
