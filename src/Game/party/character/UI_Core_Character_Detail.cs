/*
 * Shows one character and opens the popups that grow it. SetData and SetDataAsJustView both go
 * through Fill, which stores the row and the record that the Show methods and click handlers read
 * later, so one of them must run before a click or a growth response arrives. After a response the
 * handlers redraw from the stored record, each only the parts that its kind of growth affects.
 * Fields that only the popup layout sets are nullable and are used with null-conditional access.
 */
namespace Lanternwake.Game;

/// <summary>
/// One character with its figure, stats, skills and the ways to its growth: a popup, and the right side of the halls.
/// A character that is not owned is shown fully grown, without the growth buttons.
/// </summary>
public sealed partial class UI_Core_Character_Detail : BaseWorkingUIInTown
{
    public const string TemplatePath = "Party/UI_Core_Character_Detail";

    private Button? btnclose;
    private Button btn_Levelup = null!;
    private Button btn_promote = null!;
    private Button btn_skillup = null!;
    private Label txtname = null!;
    private Label lvtxt = null!;
    private Label promotetxt = null!;
    private Label? commenttxt;
    private Image weaponicon = null!;
    private Label[] statTextList = [];
    private Label[] resTextList = [];
    private Button superbutton = null!;
    private Button skillbutton3 = null!;
    private Button skillbutton2 = null!;
    private Button skillbutton1 = null!;
    private Button traitsbutton = null!;
    private Node grades = null!;
    private Node nmobj = null!;
    private Node mt_grow = null!;
    private Node mt_promote = null!;
    private Node mt_skillup = null!;
    /// <summary>
    /// Null in the embedded form, where the halls supply their own bonus node.
    /// </summary>
    private OwnBonusInfo? obi;
    private Node? previewnote;
    private CharacterStage stage = null!;

    private DT_Characters.CharacterBaseInfo cbaseinfo = null!;
    private Character characterdata = null!;

    /// <summary>The copy on which the level-up screen tries out potions.</summary>
    private Character characterdata_simul = null!;

    private DT_Traits.TraitBase? Trait => CharacterFacts.Trait(cbaseinfo, characterdata);

    public void SetData(DT_Characters.CharacterBaseInfo cbaseinfo, Character characterdata)
    {
        Fill(cbaseinfo, characterdata, isOwned: true);
        // This also fills the own bonus strip.
        RefreshMaxTag();
    }

    /// <summary>Shows a preview made from the row alone. With <paramref name="bshownm"/> a mark says that it is no member yet.</summary>
    public void SetDataAsJustView(
        DT_Characters.CharacterBaseInfo cbaseinfo, Character? characterdata = null, BaseCanvas? srcui = null, bool bshownm = false)
    {
        // The record is made from the row, so no account data is needed. The later steps treat it
        // like an owned one.
        Fill(cbaseinfo, CharacterFacts.Preview(cbaseinfo), isOwned: false);
        nmobj.Active = bshownm;
        // RefreshMaxTag is not called for a preview, since its tags sit on the hidden growth
        // buttons, so the bonus is filled here.
        obi?.SetData(cbaseinfo.baseidx, this.characterdata);
    }

    /// <summary>
    /// The record id lets TryRestore find the character again.
    /// </summary>
    public override string GetStateString() => string.Format("{0},{1}", GetTypeName(), characterdata.ridx);

    public override bool TryRestore(string rdstr)
    {
        // When the state leads to no character, the screen is left as it was and the caller learns
        // of it through false.
        if (CharacterFacts.FindInState(rdstr) is not var (record, row, _))
        {
            return false;
        }

        SetData(row, record);
        return true;
    }

    public void OnClickRegularSkill(int skillidx, int lv) => UI_SkillInfo.Open(Tables.Skills.GetSkillBase(skillidx, lv));

    public void OnClickSuperSkill() => UI.OpenPopup<SuperListPopup>(SuperListPopup.TemplatePath)?.SetDataAsListUp(cbaseinfo.baseidx);

    public void OnClickTrait() => UI_SkillInfo.Open(Trait);

    /// <summary>
    /// The popup gets the real record and the copy, so that trying out potions leaves the shown
    /// level untouched.
    /// </summary>
    public void OnClickCharacterLevelUp() =>
        UI.OpenPopup<UI_CharacterLevelupByPotion>(UI_CharacterLevelupByPotion.TemplatePath)
            ?.SetData(cbaseinfo, characterdata, characterdata_simul);

    public void OnClickCharacterPromote() =>
        UI.OpenPopup<UI_CharacterPromote>(UI_CharacterPromote.TemplatePath)?.SetData(cbaseinfo, characterdata, theUITown);

    public void OnClickUpgradeSkill()
    {
        if (UI.OpenPopup<UI_UpgradeSkill>(UI_UpgradeSkill.TemplatePath) is { } popup)
        {
            // The town is handed over first, so that the popup already has it while SetData fills
            // it.
            popup.theUITown = theUITown;
            popup.SetData(cbaseinfo, characterdata);
        }
    }

    public void OnClickClose() => CloseAfter();

    public void setComment() => commenttxt?.Text = CharacterFacts.Comment(cbaseinfo);

    /// <summary>
    /// Run this after any growth: besides the tags it updates the own bonus, whose rates cover
    /// level, promotion and skills. The limits are compared with &gt;=, so a record at or above one
    /// counts as finished.
    /// </summary>
    public void RefreshMaxTag()
    {
        mt_promote.Active = characterdata.lblv >= CommonConstraints.character_promote_max;
        mt_grow.Active = characterdata.lv >= CommonConstraints.character_level_max;
        mt_skillup.Active = CharacterFacts.HasTopSkills(characterdata);
        obi?.SetData(cbaseinfo.baseidx, characterdata);
    }

    protected override void OnStart()
    {
        btnclose?.OnClick(OnClickClose);
        // The lambdas read the fields at the moment of the click, so the buttons stay right when
        // the panel is refilled with another character.
        skillbutton3.OnClick(() => OnClickRegularSkill(cbaseinfo.skill3, characterdata.skill_3_lv));
        skillbutton2.OnClick(() => OnClickRegularSkill(cbaseinfo.skill2, characterdata.skill_2_lv));
        skillbutton1.OnClick(() => OnClickRegularSkill(cbaseinfo.skill1, characterdata.skill_1_lv));
        superbutton.OnClick(OnClickSuperSkill);
        traitsbutton.OnClick(OnClickTrait);
        btn_Levelup.OnClick(OnClickCharacterLevelUp);
        btn_promote.OnClick(OnClickCharacterPromote);
        btn_skillup.OnClick(OnClickUpgradeSkill);

        URxMessage.Subscribe<CharacterLvgrowPotionResponseEvent>(Node, OnCharacterLvgrowPotionResponse);
        URxMessage.Subscribe<CharacterPromoteResponseEvent>(Node, OnCharacterPromoteResponse);
        URxMessage.Subscribe<CharacterSkillGrowPotionResponseEvent>(Node, OnCharacterSkillGrowPotionResponseEvent);
        SetUICaptions();
    }

    private static void ShowIcon(Button button, string? icon) => button.Node.Get<Image>()!.Sprite = Assets.LoadSkillIcon(icon);

    /// <summary>
    /// The event's content is not read. New values appear only if the stored record object has been
    /// updated before the event arrives.
    /// </summary>
    private void OnCharacterLvgrowPotionResponse(CharacterLvgrowPotionResponseEvent e)
    {
        ShowLevel();
        ShowStats();
        RefreshMaxTag();
    }

    /// <summary>
    /// A promotion changes the level cap, which is part of the level line. The stats are looked up
    /// by level alone, so they need no redraw.
    /// </summary>
    private void OnCharacterPromoteResponse(CharacterPromoteResponseEvent e)
    {
        ShowLevel();
        RefreshMaxTag();
    }

    private void OnCharacterSkillGrowPotionResponseEvent(CharacterSkillGrowPotionResponseEvent e) => RefreshMaxTag();

    /// <summary>
    /// The order matters: the fields are assigned first, because ShowLevel, ShowStats,
    /// ShowSkillIcons and setComment read them instead of taking arguments.
    /// </summary>
    private void Fill(DT_Characters.CharacterBaseInfo row, Character record, bool isOwned)
    {
        theUITown = App.theUITown!;
        btn_Levelup.Active = btn_promote.Active = btn_skillup.Active = isOwned;
        previewnote?.Active = !isOwned;
        (cbaseinfo, characterdata) = (row, record);
        // A separate object, so changes to it do not reach the record. Only the ids, experience,
        // level and promotion are carried over; skill levels keep their defaults.
        characterdata_simul =
            new() { accidx = record.accidx, charuidx = record.charuidx, exp = record.exp, lv = record.lv, lblv = record.lblv };

        stage.Show(row.prefabs);
        txtname.Text = CharacterFacts.Title(row);
        weaponicon.Sprite = MemberDisplay.WeaponIcon(row);
        ShowLevel();
        ShowStats();
        StatSheet.ShowResistances(resTextList, Tables.Characters.GetResGroup(row.residx));
        ShowSkillIcons();
        CharacterFacts.ShowGrade(grades, row.grade);
        setComment();
        FadeShow();
    }

    private void ShowLevel()
    {
        lvtxt.Text = CharacterFacts.LevelLine(characterdata.lv, CharacterFacts.LevelCap(cbaseinfo, characterdata.lblv));
        promotetxt.Text = CharacterFacts.PromotionLine(characterdata.lblv);
    }

    private void ShowStats()
    {
        // A level without a row gives null. The sheet then shows an empty stat record, so the
        // numbers of the character shown before do not remain, and the log names the gap.
        var stats = Tables.Characters.FindStats(cbaseinfo, characterdata.lv);
        if (stats is null)
        {
            Log.Warning($"Character {cbaseinfo.charuidx} has no stats at level {characterdata.lv}.");
        }

        StatSheet.ShowStats(statTextList, stats ?? new());
    }

    private void ShowSkillIcons()
    {
        ShowIcon(superbutton, Tables.Skills.GetSuperSkillBase(cbaseinfo.super, characterdata.uskill_1_lv)?.icon);
        ShowIcon(traitsbutton, Trait?.icon);
        // Zip pairs by position, so the buttons must stand in the order in which
        // CharacterFacts.Skills gives the skills.
        foreach (var (skill, button) in CharacterFacts.Skills(cbaseinfo, characterdata).Zip([skillbutton1, skillbutton2, skillbutton3]))
        {
            ShowIcon(button, skill.Row?.icon);
        }
    }
}
