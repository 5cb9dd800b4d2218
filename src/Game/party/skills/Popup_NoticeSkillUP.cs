/*
 * Lists skill upgrades as before-and-after rows in a popup. SetData compares two states of one
 * character and SetDataAsSuperOne takes a single super skill pair; both clear the old rows, add
 * new ones through AddRow and then fade the popup in.
 */
namespace Lanternwake.Game;

/// <summary>Shows the skills whose level has just risen, each before and after.</summary>
public sealed partial class Popup_NoticeSkillUP : BasePopupCanvas
{
    public const string TemplatePath = "Party/Popup_NoticeSkillUP";

    private Button btnclose = null!;
    private Node uplist = null!;

    public void SetData(Character pre, Character post)
    {
        uplist.DestroyChildren();
        if (Tables.Characters.FindCharacter(pre.charuidx) is { } row)
        {
            // Both lists are built from the same table row and paired by position, so pre and post
            // must be the same character.
            foreach (var (before, after) in CharacterFacts.Skills(row, pre).Zip(CharacterFacts.Skills(row, post)))
            {
                // A skill going from level 3 to 4 gets a row; one that stays at 4, or lacks a
                // table row on either side, is skipped.
                if (before.Level < after.Level && before.Row is { } leftinfo && after.Row is { } rightinfo)
                {
                    addInfoNode(leftinfo, rightinfo);
                }
            }
        }

        FadeShow();
    }

    public void SetDataAsSuperOne(DT_Skills.SuperSkillBase pre, DT_Skills.SuperSkillBase post)
    {
        uplist.DestroyChildren();
        AddRow().SetDataAsSuper(pre, post);
        FadeShow();
    }

    public void addInfoNode(DT_Skills.ActiveSkillBase leftinfo, DT_Skills.ActiveSkillBase rightinfo) =>
        AddRow().SetData(leftinfo, rightinfo);

    protected override void OnStart()
    {
        btnclose.OnClick(ClosePopup);
        SetUICaptions();
        GrowthLook.PlayChime();
    }

    private SkillUpInfoNode AddRow() => Assets.CreateUIWithMono<SkillUpInfoNode>(SkillUpInfoNode.TemplatePath, uplist)!;
}
