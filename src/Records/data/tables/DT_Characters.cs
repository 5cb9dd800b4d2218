/*
 * Holds the character tables as flat row lists and answers lookups on them, joining rows through
 * the group ids that a character row carries. The lists are the source data; BuildIndexes derives
 * from six of them the dictionaries that JSON serialization leaves out. The Get methods read those
 * dictionaries, so they find nothing until BuildIndexes has run, and a list replaced later needs
 * it run again. The Find methods scan the lists themselves and need no index. Where a single row
 * is asked for, the first match in table order is returned, or null.
 */
using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>The playable characters: who they are, how they grow and what that costs.</summary>
public sealed partial class DT_Characters : IndexedTable
{
    public List<CharacterCateInfo> charcatelist = [];
    public List<LimitBreakBaseInfo> limitbreakbaselist = [];
    public List<LimitBreakGrowInfo> limitbreakgrowlist = [];
    public List<CharacterBaseInfo> baselist = [];
    public List<LvExpInfo> lvuplist = [];
    public List<StatInfo> statlist = [];
    public List<UpgradeSkillExtraInfo> upgradeskill_extra_list = [];
    public List<ResInfo> resgrouplist = [];
    public List<SubCharStatBonusInfo> subcharstatbonus = [];
    public List<CostumeInfo> costumelist = [];
    public List<StatBonusInfo> statbonusmultiplelist = [];
    public List<SuperSkillHavingInfo> superlist = [];
    public List<StatBonusBaseInfo> statbonusbaselist = [];
    public List<SuperUpInfo> superuplist = [];

    [JsonIgnore]
    public Dictionary<int, List<LimitBreakBaseInfo>> limitbreakbasegroups = [];

    [JsonIgnore]
    public Dictionary<int, List<LimitBreakGrowInfo>> limitbreakgrowgroups = [];

    [JsonIgnore]
    public Dictionary<int, List<LvExpInfo>> lvupgroups = [];

    [JsonIgnore]
    public Dictionary<int, List<StatInfo>> statgroups = [];

    [JsonIgnore]
    public Dictionary<int, List<ResInfo>> res_dic = [];

    /// <summary>
    /// Keyed by the sub member's base, not the main member's: each row then names one matching main
    /// base.
    /// </summary>
    [JsonIgnore]
    public Dictionary<int, List<SubCharStatBonusInfo>> subcharsb_dic = [];

    public List<ResInfo>? GetResGroup(int gidx) => res_dic.GetValueOrDefault(gidx);

    public List<SubCharStatBonusInfo>? GetSubCharStatInfo(int baseidx) => subcharsb_dic.GetValueOrDefault(baseidx);

    /// <summary>The highest promotion level of a limit-break group, or -1 for an unknown group.</summary>
    public int GetLimitBreakMaxStep(int gidx) => limitbreakbasegroups.GetValueOrDefault(gidx)?.Max(row => row.lbstep) ?? -1;

    public CharacterBaseInfo? FindCharacter(int charuidx) => baselist.Find(row => row.charuidx == charuidx);

    public CharacterCateInfo? FindBase(int baseidx) => charcatelist.Find(row => row.baseidx == baseidx);

    /// <summary>
    /// Matches the costume id alone, so the caller must compare charbaseidx where the wearer
    /// matters.
    /// </summary>
    public CostumeInfo? FindCostume(int cosidx) => costumelist.Find(row => row.cosidx == cosidx);

    /// <summary>
    /// The level must match a row exactly; nothing is interpolated between levels.
    /// </summary>
    public StatInfo? FindStats(CharacterBaseInfo character, int lv) =>
        statlist.Find(row => row.groupidx == character.statgroupidx && row.lv == lv);

    public LvExpInfo? FindLevelExp(int expgroupidx, int lv) => lvuplist.Find(row => row.groupidx == expgroupidx && row.lv == lv);

    /// <summary>
    /// The promotion level is compared with lbstep, within the group that the character's
    /// lbgroupidx names.
    /// </summary>
    public LimitBreakBaseInfo? FindLevelCap(CharacterBaseInfo character, int lblv) =>
        limitbreakbaselist.Find(row => row.groupidx == character.lbgroupidx && row.lbstep == lblv);

    /// <summary>The cost of reaching promotion level <paramref name="lblv"/>; none beyond the last step.</summary>
    public LimitBreakGrowInfo? FindPromotionCost(CharacterBaseInfo character, int lblv) =>
        limitbreakgrowlist.Find(row => row.lbgrowidx == character.lbgrowidx && row.lblv == lblv);

    public UpgradeSkillExtraInfo? FindSkillPotion(int charuidx) => upgradeskill_extra_list.Find(row => row.charuidx == charuidx);

    /// <summary>
    /// Rows keep table order, not that of their order column. A base without super skills gives an
    /// empty list, never null.
    /// </summary>
    public List<SuperSkillHavingInfo> FindSuperSkills(int baseidx) => superlist.FindAll(row => row.baseidx == baseidx);

    /// <summary>
    /// One row per item, so a level that costs three items gives three rows. The skill's upgidx
    /// selects the cost group, and tolv is the level being reached.
    /// </summary>
    public List<SuperUpInfo> FindSuperSkillCosts(SuperSkillHavingInfo skill, int tolv) =>
        superuplist.FindAll(row => row.gidx == skill.upgidx && row.tolv == tolv);

    public StatBonusInfo? FindOwnBonusRates(CharacterBaseInfo character) =>
        statbonusmultiplelist.Find(row => row.gidx == character.ownbonus);

    /// <summary>
    /// A base may have rows of other types; only those with typeid 1 count here.
    /// </summary>
    public StatBonusBaseInfo? FindOwnBonusAmounts(int baseidx) =>
        statbonusbaselist.Find(row => row.baseidx == baseidx && row.typeid == StatBonusBaseInfo.OwnBonusType);

    /// <summary>
    /// Each dictionary is assigned anew, so a repeated run does not pile up rows.
    /// </summary>
    protected override void BuildIndexes()
    {
        limitbreakbasegroups = Group(limitbreakbaselist, row => row.groupidx);
        limitbreakgrowgroups = Group(limitbreakgrowlist, row => row.lbgrowidx);
        lvupgroups = Group(lvuplist, row => row.groupidx);
        statgroups = Group(statlist, row => row.groupidx);
        res_dic = Group(resgrouplist, row => row.gidx);
        subcharsb_dic = Group(subcharstatbonus, row => row.baseidx);
    }
}
