/*
 * Shows a character's regular skills and offers the potions that raise them. SetData fills the
 * tiles and then shows either the potion nodes or the notice that nothing is left to gain.
 * Spending starts in the potion nodes; this screen hears of the result through
 * CharacterSkillGrowPotionResponseEvent and redraws from the character record it holds. Purchases
 * and changed holdings refresh just the potion nodes. The number of open levels is worked out anew
 * at each read and handed down to those nodes.
 */
namespace Lanternwake.Game;

/// <summary>Spends skill potions on a character. Each raises one of its three regular skills; the server picks which.</summary>
public sealed partial class UI_UpgradeSkill : BaseWorkingUIInTown
{
    public const string TemplatePath = "Party/UI_UpgradeSkill";

    private readonly List<UpgradeSkill_SkillNode> skilllist = [];
    private Button btnclose = null!;
    private Label txtname = null!;
    private Node upgradebtnlist = null!;
    private Node nomoreobj = null!;
    private CharacterStage stage = null!;
    private UI_Upgradeskill_Node? btn_commonskillpotion;
    private UI_Upgradeskill_Node? btn_privateskillpotion;

    private DT_Characters.CharacterBaseInfo cbaseinfo = null!;
    private Character characterdata = null!;

    /// <summary>
    /// Built again at each read, so levels changed in characterdata appear without resetting
    /// anything here.
    /// </summary>
    private CharacterFacts.RegularSkill[] Skills => CharacterFacts.Skills(cbaseinfo, characterdata);

    /// <summary>The skill levels that are still to be gained.</summary>
    private int canspendcnt => Skills.Sum(skill => CommonConstraints.char_regularskill_maxlv - skill.Level);

    public void SetData(DT_Characters.CharacterBaseInfo cbaseinfo, Character characterdata)
    {
        // Clears the notice first, because it is switched on in setNomore and would otherwise
        // remain when the popup is filled again for another character.
        nomoreobj.Active = false;
        (this.cbaseinfo, this.characterdata) = (cbaseinfo, characterdata);
        stage.Show(cbaseinfo.prefabs);
        txtname.Text = CharacterFacts.Title(cbaseinfo);
        // Zip pairs by position and stops at the shorter list, so tiles and skills must have the
        // same order and number.
        foreach (var (node, skill) in skilllist.Zip(Skills))
        {
            node.SetData(Assets.LoadSkillIcon(skill.Row?.icon), LevelLine(skill), skill.Id, skill.Level);
        }

        // The count adds up the gaps of the skills: with a cap of 10 and levels 10, 9 and 7 it is
        // 0 + 1 + 3 = 4. At 0 no potion could raise anything, so none is offered.
        if (canspendcnt <= 0)
        {
            setNomore();
        }
        else
        {
            OfferPotions();
        }

        FadeShow();
    }

    public void setNomore()
    {
        nomoreobj.Active = true;
        RemovePotions();
    }

    protected override void OnStart()
    {
        btnclose.OnClick(() => CloseAfter());
        URxMessage.Subscribe<CharacterSkillGrowPotionResponseEvent>(Node, OnCharacterSkillGrowPotionResponseEvent);
        URxMessage.Subscribe<PaidShopBuyETCResultEvent>(Node, OnPaidShopBuyETCResultEvent);

        // The shop that the potion nodes open also leads to the mailbox.
        this.FollowHoldings(RefreshPotions);
        SetUICaptions();
    }

    private static string LevelLine(CharacterFacts.RegularSkill skill) =>
        CharacterFacts.LevelLine(skill.Level, CommonConstraints.char_regularskill_maxlv);

    /// <summary>
    /// Takes nothing from the event itself: the new levels come from characterdata, so that record
    /// has to be updated before the event is published.
    /// </summary>
    private void OnCharacterSkillGrowPotionResponseEvent(CharacterSkillGrowPotionResponseEvent e)
    {
        foreach (var (node, skill) in skilllist.Zip(Skills))
        {
            node.UpdateInfo(LevelLine(skill), skill.Level);
        }

        // Runs before the check below, while the nodes still exist. Once setNomore has removed
        // them, a refresh does nothing.
        RefreshPotions();
        if (canspendcnt <= 0)
        {
            setNomore();
        }

        stage.Cheer();
        GrowthLook.PlayChime();
        // Tells subscribers outside this popup that the party's state has changed, since the popup
        // redraws only itself.
        URxMessage.Publish(new RefreshPartyStatus());
    }

    private void OnPaidShopBuyETCResultEvent(PaidShopBuyETCResultEvent e) => RefreshPotions();

    private void OfferPotions()
    {
        // Removing the old nodes first keeps a second SetData from listing the potions twice.
        RemovePotions();
        btn_commonskillpotion = AddPotion();
        btn_commonskillpotion.SetDataAsCommonSkillPotion(cbaseinfo, characterdata, canspendcnt);
        // The private potion is offered only when the table has an entry for this character;
        // otherwise its field stays null and later refreshes skip it.
        if (Tables.Characters.FindSkillPotion(cbaseinfo.charuidx) is { } extra)
        {
            btn_privateskillpotion = AddPotion();
            btn_privateskillpotion.SetDataAsPrivateSkillPotion(cbaseinfo, characterdata, extra, canspendcnt);
        }
    }

    private UI_Upgradeskill_Node AddPotion()
    {
        var node = Assets.CreateUIWithMono<UI_Upgradeskill_Node>(UI_Upgradeskill_Node.TemplatePath, upgradebtnlist)!;
        // The node's shop button uses theUITown, so it is passed on before the node can be tapped.
        node.theUITown = theUITown;
        return node;
    }

    private void RefreshPotions()
    {
        btn_commonskillpotion?.Refresh(canspendcnt);
        btn_privateskillpotion?.Refresh(canspendcnt);
    }

    /// <summary>
    /// Clears the fields together with the nodes, so that a later holdings or shop event does not
    /// refresh labels that have been destroyed.
    /// </summary>
    private void RemovePotions()
    {
        upgradebtnlist.DestroyChildren();
        btn_commonskillpotion = btn_privateskillpotion = null;
    }
}
