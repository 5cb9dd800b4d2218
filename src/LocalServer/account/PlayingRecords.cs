/*
 * Builds a fresh PlayingRecord by walking the account's stages, characters and equipment against
 * the tables. Of runs the counting methods one after another on the same record, and they only
 * ever add to it. Step and level counters are cumulative: a key holds how many things have reached
 * at least that step.
 */
namespace Lanternwake.LocalServer;

/// <summary>
/// The counters that achievements read. Nothing that they count is ever taken from an account, so they are worked out
/// from its state each time and cannot drift from it.
/// </summary>
internal static class PlayingRecords
{
    public static PlayingRecord Of(Player player)
    {
        var record = new PlayingRecord();
        var quests = player.Tables.Quests;
        // Both calls add to the same GradeStarCount, while perfect clears go to a dictionary for
        // each difficulty.
        CountStages(record, record.PerfectClearMainNormalList, QuestType.Main_Normal, quests.normallist, player.State.NormalStages);
        CountStages(record, record.PerfectClearMainHardList, QuestType.Main_Hard, quests.hardlist, player.State.HardAndFreeStages);
        CountCharacters(record, player);
        CountEquipment(record, player);
        return record;
    }

    private static void CountStages(
        PlayingRecord record,
        Dictionary<string, int> perfectByChapter,
        QuestType type,
        List<DT_Quest_Main.CommonBaseInfo> stages,
        IEnumerable<QuestStageRecord> played)
    {
        // ToDictionary throws on a repeated uidx, so the played records must hold each stage once.
        var grades = played.ToDictionary(stage => stage.uidx, stage => stage.cleargrade);
        // The walk goes over the table's stages and not the played ones, so a played record that
        // is not in this list, such as a free stage kept beside the hard ones, adds nothing. An
        // unplayed stage has grade 0.
        foreach (var stage in stages)
        {
            var grade = grades.GetValueOrDefault(stage.uidx);
            record.GradeStarCount += grade;
            if (grade >= CommonConstraints.quest_cleargrade_max)
            {
                Increment(perfectByChapter, MissionCodeUtil.MakePerfectClearMainChapterKey(type, stage.act, stage.chap));
            }
        }
    }

    private static void CountCharacters(PlayingRecord record, Player player)
    {
        foreach (var character in player.State.Characters)
        {
            var grade = player.Tables.Characters.FindCharacter(character.charuidx)?.grade ?? 0;
            Increment(record.CharacterGradeCounts, grade);
            // A character at lblv 3 adds one to each of the keys 1, 2 and 3; one at 0 adds
            // nothing.
            IncrementRange(record.CharacterStepPromotCounts, 1, character.lblv);
            if (character.lblv >= CommonConstraints.character_promote_max)
            {
                Increment(record.CharacterMaxPromotCounts, grade);
            }

            foreach (var level in Roster.SkillLevels(character))
            {
                // Level 1 is where a skill starts, so it is not counted. Level 4 adds one to the
                // keys 2, 3 and 4, and 4 - 1 = 3 to the skill-ups.
                IncrementRange(record.CharacterSkillLvCounts, 2, level);
                record.RegularSkillUpCount += level - 1;
            }
        }
    }

    /// <summary>Crafting counts by the piece's grade, enchanting by the step reached.</summary>
    private static void CountEquipment(PlayingRecord record, Player player)
    {
        // Crafting is read from its own list and not from the owned pieces. OfType drops the nulls
        // of entries that the table does not know.
        foreach (var piece in player.State.Crafted.Select(player.Tables.Equipments.FindEquipment).OfType<DT_Equipments.BaseInfo>())
        {
            var isAccessory = DT_Equipments.IsAccessory(piece.equiptype);
            Increment(isAccessory ? record.CraftEquipAccesCounts : record.CraftEquipWeaponCounts, piece.grade);
        }

        foreach (var item in player.State.Equipment)
        {
            var isAccessory = DT_Equipments.IsAccessory((EquipType)item.equiptype);
            var counts = isAccessory ? record.EnchantEquipAccesCounts : record.EnchantEquipWeaponCounts;
            IncrementRange(counts, 1, item.encstep);
        }
    }

    /// <summary>
    /// Both ends are included, and a last key below the first counts nothing.
    /// </summary>
    private static void IncrementRange(Dictionary<int, int> counts, int first, int last)
    {
        for (var key = first; key <= last; key++)
        {
            Increment(counts, key);
        }
    }

    private static void Increment<TKey>(Dictionary<TKey, int> counts, TKey key)
        where TKey : notnull => counts[key] = counts.GetValueOrDefault(key) + 1;
}
