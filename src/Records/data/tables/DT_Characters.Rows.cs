namespace Lanternwake.Records;

public sealed partial class DT_Characters
{
    /// <summary>One playable character.</summary>
    public sealed class CharacterBaseInfo
    {
        public int charuidx;

        /// <summary>The variants of one hero share a base, and with it costumes, super skills and the own bonus.</summary>
        public int baseidx;

        public int affinityidx;
        public int grade;
        public EquipType equip_weapon;
        public string codename = "";
        public string namecap = "";
        public string frameicon = "";
        public int statgroupidx;
        public int expgroupidx;
        public int lbgroupidx;
        public int lbgrowidx;

        /// <summary>A model key of the unit graphics table.</summary>
        public string prefabs = "";

        public string icon = "";
        public int skill1;
        public int skill2;
        public int skill3;
        public int super;
        public int trait;
        public int trait_ex;
        public int residx;
        public int uag_charge_wave;
        public int uag_charge_wave_finisher;

        /// <summary>Element names, separated by commas.</summary>
        public string taglist_elem = "";

        public string hirecap = "";

        /// <summary>The share of combat power added by each skill level.</summary>
        public float cp_multiple;

        public string cmtcap = "";
        public int ownbonus;
        public string combattalks = "";
        public string wintalks = "";
        public string jointalks = "";
        public string iad_hitvfx = "";
        public float iad_speed;
        public float iad_atkrange;

        /// <summary>The trait in force at a promotion level: the last promotion improves it.</summary>
        public int TraitAt(int lblv) => lblv >= CommonConstraints.character_promote_max ? trait_ex : trait;

        /// <summary>The skill potion that all characters of this one's grade take: grade 4 has a kind of its own.</summary>
        public int CommonSkillPotion() =>
            grade == 4 ? CommonConstraints.itemuidx_upgradeskill_common_4 : CommonConstraints.itemuidx_upgradeskill_common_123;
    }

    /// <summary>One base character.</summary>
    public sealed class CharacterCateInfo
    {
        public int baseidx;
        public string namecap = "";
        public string icon = "";
        public string talk = "";
        public string prefabs = "";
        public EquipType equip_weapon;
    }

    /// <summary>The level cap at one promotion level.</summary>
    public sealed class LimitBreakBaseInfo
    {
        public int groupidx;
        public int lbstep;
        public int maxlv;
    }

    /// <summary>The cost of reaching one promotion level.</summary>
    public sealed class LimitBreakGrowInfo
    {
        public int lbgrowidx;
        public int lblv;
        public int gold;
        public int item_1_idx;
        public int item_1_cnt;
        public int item_2_idx;
        public int item_2_cnt;
        public int item_3_idx;
        public int item_3_cnt;
        public int item_4_idx;
        public int item_4_cnt;
        public int item_5_idx;
        public int item_5_cnt;

        /// <summary>The five material columns. A pair whose id names no promotion material stands for nothing.</summary>
        public (int Idx, int Count)[] Materials() =>
        [
            (item_1_idx, item_1_cnt),
            (item_2_idx, item_2_cnt),
            (item_3_idx, item_3_cnt),
            (item_4_idx, item_4_cnt),
            (item_5_idx, item_5_cnt),
        ];
    }

    /// <summary>The experience needed from one level to the next.</summary>
    public sealed class LvExpInfo
    {
        public int groupidx;
        public int lv;
        public int next_lv;
        public int next_need_exp;
    }

    /// <summary>A character's stats at one level.</summary>
    public sealed class StatInfo : CharacterStatusBase
    {
        public int groupidx;
        public int lv;
    }

    /// <summary>A character's own skill potion.</summary>
    public sealed class UpgradeSkillExtraInfo
    {
        public int charuidx;
        public int potionidx;
    }

    /// <summary>Resistance to one element. A negative value is a weakness.</summary>
    public sealed class ResInfo
    {
        public int gidx;
        public ElementalType etype;
        public int evalue;
    }

    /// <summary>A sub member's base that passes a larger share of its stats to a main member's base.</summary>
    public sealed class SubCharStatBonusInfo
    {
        public int baseidx;
        public int matchbaseidx;
    }

    /// <summary>A costume, whose model replaces the character's own.</summary>
    public sealed class CostumeInfo
    {
        public int charbaseidx;
        public int cosidx;
        public string icon = "";
        public string prefabs = "";
        public string name_cap = "";
        public string desc_cap = "";
    }

    /// <summary>The fractions that add up to a character's own-bonus factor.</summary>
    public sealed class StatBonusInfo
    {
        public int gidx;
        public float basic_v;
        public float maxpromote;
        public float maxlv;
        public float perskilllv;
    }

    /// <summary>A super skill that a base can learn.</summary>
    public sealed class SuperSkillHavingInfo
    {
        public int baseidx;
        public int order;
        public int superidx;
        public int maxlv;
        public int upgidx;
    }

    /// <summary>The stat amounts that a base's own-bonus factor multiplies.</summary>
    public sealed class StatBonusBaseInfo
    {
        public const int OwnBonusType = 1;

        public int baseidx;
        public int typeid;
        public float hp;
        public float patk;
        public float matk;
        public float pdp;
        public float mdp;
    }

    /// <summary>One of the items that a super skill's level costs.</summary>
    public sealed class SuperUpInfo
    {
        public int gidx;
        public int tolv;
        public GameAssetType itm_type;
        public int itm_idx;
        public int itm_count;
    }
}
