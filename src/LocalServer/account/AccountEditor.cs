namespace Lanternwake.LocalServer;

/// <summary>Lets tests and tools put an account into any state without playing there. Nothing here checks or charges.</summary>
public sealed class AccountEditor
{
    private const int PlentyOfCurrency = 5_000_000;
    private const int PlentyOfGems = 50_000;
    private const int PlentyOfItems = 500;
    private const int AdvancedRank = 30;
    private const int AdvancedLevel = 50;
    private const int AdvancedSkillLevel = 3;

    /// <summary>The advanced account lacks this many story stages, and this many characters.</summary>
    private const int LeftToWin = 3;

    private readonly Player player;

    internal AccountEditor(Player player) => this.player = player;

    /// <summary>The stored state itself, for whatever the methods here do not cover.</summary>
    public AccountState State => player.State;

    public World Tables => player.Tables;

    public long Count(GameAssetType type, int idx = 0) => player.Assets.Count(type, idx);

    /// <summary>Currencies, stamina, items, equipment, costumes or a character.</summary>
    public void Grant(GameAssetType type, int idx, long count = 1) => player.Assets.Give(Items.Of(type, idx, count));

    /// <summary>Sets the amount of a currency, of stamina or of a stacked item. Gems here mean free gems only.</summary>
    public void SetCount(GameAssetType type, int idx, long count)
    {
        var paid = type is GameAssetType.Fin_Free_Gem or GameAssetType.Fin_Gem ? Count(GameAssetType.Fin_Paid_Gem) : 0;
        player.Assets.Spend(Items.Of(type, idx, Count(type, idx) - paid));
        Grant(type, idx, count);
    }

    public void SetRank(int level) => (State.Member.acc_lv, State.Member.acc_exp) = (level, 0);

    public void SendMail(string title, params ItemDescriptor[] package) => Mail.Send(player, title, package, Mail.GiftLifeDays);

    /// <summary>Sets a character's level, with the fewest promotions that allow it, and its skills. Grants it if need be.</summary>
    public Character Grow(int charuidx, int level, int skillLevel = 1)
    {
        if (Count(GameAssetType.Characters, charuidx) == 0)
        {
            Grant(GameAssetType.Characters, charuidx);
        }

        var character = State.Characters.First(owned => owned.charuidx == charuidx);
        var row = player.RowOf(character);
        character.lblv = Enumerable.Range(0, CommonConstraints.character_promote_max + 1)
            .First(step => Tables.Characters.FindLevelCap(row, step)?.maxlv >= level);
        (character.lv, character.exp) = (level, 0);
        character.skill_1_lv = character.skill_2_lv = character.skill_3_lv = skillLevel;
        Roster.Grown(player, character);
        return character;
    }

    /// <summary>Makes these owned characters the mains of every party, one of each base.</summary>
    public void FormParties(params IEnumerable<int> charuidxs) =>
        Parties.FormAll(player, charuidxs.Select(charuidx => State.Characters.First(owned => owned.charuidx == charuidx)));

    /// <summary>Records a clear, without its rewards and without using up a daily try.</summary>
    public void ClearStage(QuestType type, int uidx, int grade = 3)
    {
        var record = new Stage(player, type, uidx).Record;
        record.clearcnt = Math.Max(1, record.clearcnt);
        record.cleargrade = grade;
        IdleDefence.UpdateLevel(player);
    }

    /// <summary>Clears the story's normal stages up to and including this one.</summary>
    public void ClearStoryUpTo(int uidx) => ClearAll(QuestType.Main_Normal, Tables.Quests.normallist.Where(stage => stage.uidx <= uidx));

    /// <summary>Leaves a conquest boss with so much health; none counts as a kill.</summary>
    public void WoundBoss(int uidx, int health) =>
        ConquestBosses.Wound(player, Tables.Conquests.FindBoss(uidx)!, health).clearcnt += health == 0 ? 1 : 0;

    /// <summary>Marks every tutorial as done, so that the town offers none.</summary>
    public void SkipTutorials() => Tables.Guides.tutolist.ForEach(row => Tutorials.Record(player, row.idx));

    /// <summary>Marks the tutorials before this one as done, so that the town offers this one once its stage is cleared.</summary>
    public void SkipTutorialsBefore(int idx) =>
        Tables.Guides.tutolist.Where(row => row.idx < idx).ToList().ForEach(row => Tutorials.Record(player, row.idx));

    /// <summary>
    /// The account for tours, random play and benchmarks: near the end of the story, every mode open, nearly everyone hired
    /// and well grown, plenty of everything. In each place something is left to do, so that every screen has a use.
    /// </summary>
    public void Advance()
    {
        SetRank(Math.Min(AdvancedRank, Tables.PlayerLevel.playerlevellist.Max(row => row.level)));
        SkipTutorials();
        GrantPlenty();
        OpenEveryMode();

        var forHire = Tables.Shops.character_corners.Select(product => product.charuidx).Distinct().TakeLast(LeftToWin);
        var starters = State.Characters.ConvertAll(character => character.charuidx);
        var roster = starters.Union(Tables.Characters.baselist.Select(row => row.charuidx).Except(forHire)).ToList();
        roster.ForEach(charuidx => Grow(charuidx, AdvancedLevel, AdvancedSkillLevel));
        FormParties(roster);
    }

    private void GrantPlenty()
    {
        Grant(GameAssetType.Fin_Gold, 0, PlentyOfCurrency);
        Grant(GameAssetType.Fin_Free_Gem, 0, PlentyOfGems);
        Grant(GameAssetType.Fin_Paid_Gem, 0, PlentyOfGems);
        SetCount(GameAssetType.Stamina, 0, PlentyOfItems);
        Tables.InvenItems.consumableitemlist.ForEach(row => Grant(GameAssetType.ConsumableItems, row.uidx, PlentyOfItems));
        Tables.InvenItems.craftingmateriallist.ForEach(row => Grant(GameAssetType.CraftingMaterials, row.uidx, PlentyOfItems));
        Tables.InvenItems.promotionmateriallist.ForEach(row => Grant(GameAssetType.PromotionMaterials, row.uidx, PlentyOfItems));
        Tables.Equipments.baselist.ForEach(row => Grant(GameAssetType.EquipItems, row.uidx));
        Tables.Characters.costumelist.ForEach(row => Grant(GameAssetType.CharacterCostumes, row.cosidx));
    }

    private void OpenEveryMode()
    {
        ClearAll(QuestType.Main_Normal, Tables.Quests.normallist.SkipLast(LeftToWin));
        ClearAll(QuestType.Main_Hard, Tables.Quests.hardlist.Take(Tables.Quests.hardlist.Count / 2));
        ClearAll(QuestType.Free, Tables.Quests.freestagelist.Where(stage => stage.next != 0));
        ClearAll(
            QuestType.Conquest_Common_Normal,
            Tables.Conquests.conquest_stagelist.Where(stage => stage.qtype == QuestType.Conquest_Common_Normal || stage.next != 0));
        foreach (var boss in Tables.Conquests.conquest_bosslist.Where(boss => boss.next != 0))
        {
            WoundBoss(boss.uidx, health: 0);
        }
    }

    private void ClearAll(QuestType type, IEnumerable<DT_Quest_Main.CommonBaseInfo> stages)
    {
        foreach (var stage in stages)
        {
            ClearStage(type, stage.uidx);
        }
    }
}
