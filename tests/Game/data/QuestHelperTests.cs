/*
 * Checks the quest lookups: names, scenes and music by mode, the unlocking of main stages with
 * their story captions, the drop preview and the recommended elements. The constructor signs in
 * with one table set that the tests share, and xUnit builds it anew for each case, so clear
 * records do not carry over. Most answers come from QuestCodeUtil, while the next stage to play
 * comes from the account. Rows are deliberately out of order, doubled or absent, so that order and
 * skipping show in the results.
 */
namespace Lanternwake.Game.Tests;

public class QuestHelperTests : DataFixture
{
    /// <summary>
    /// The normal stages are joined by prev and next, and the later one is listed first, so list
    /// order cannot stand in for stage order. Drop steps lead to drop rows through tcgidx. Monsters
    /// lead through mcidx to a class, whose residx picks the resistance group.
    /// </summary>
    public QuestHelperTests() => SignIn(new TableSet
    {
        Captions =
        {
            captions =
            [
                Text("ui_mainquest_name_format", "{0}.{1}.{2}"), Text("ui_require_prestage", "Clear {0}"),
                Text("intro", "Before"), Text("outro", "After"), Text("grade", "Expert"),
            ],
        },
        Quests =
        {
            normallist =
            [
                new() { uidx = 1002, prev = 1001, act = 1, chap = 2, stidx = 4, ficap = "None" },
                new() { uidx = 1001, next = 1002, act = 1, chap = 2, stidx = 3, ficap = "intro", fclrcap = "outro" },
            ],
            hardlist = [new() { uidx = 2001, uluidx = 1002, stidx = 1, combatscene = "Mine", bgmname = "dig", bgmboss = "drums" }],
        },
        Conquests =
        {
            conquest_stagelist = [new() { uidx = 31, stidx = 3, combatscene = "Pass", bgmname = "wind", bgmboss = "horns" }],
            conquest_bosslist = [new() { uidx = 41, gradecap = "grade", combatscene = "Tower", bgmname = "bells" }],
        },
        DropList =
        {
            drop_step1_list =
            [
                new() { gidx = 1, tcgidx = 1, tctype = DropTCType.World },
                new() { gidx = 1, tcgidx = 2, tctype = DropTCType.Rare },
            ],
            drop_tc_list =
            [
                new() { tcgidx = 1, itm_type = GameAssetType.ConsumableItems },
                new() { tcgidx = 2, itm_type = GameAssetType.Fin_Gold, itm_idx = 1, itm_count = 10 },
                new() { tcgidx = 2, itm_type = GameAssetType.Fin_Gold, itm_idx = 2, itm_count = 20 },
                new() { tcgidx = 2, itm_type = GameAssetType.EquipItems, itm_idx = 1, itm_count = 1 },
                new() { tcgidx = 2, itm_type = GameAssetType.EquipItems, itm_idx = 2, itm_count = 2 },
                new() { tcgidx = 2, itm_type = GameAssetType.EquipItems, itm_idx = 1, itm_count = 3 },
                new() { tcgidx = 2, itm_type = GameAssetType.Characters_Reserve },
            ],
        },
        Monsters =
        {
            baselist = [new() { monidx = 1, mcidx = 1 }, new() { monidx = 2, mcidx = 2 }],
            wavelist = [new() { monidx = 404 }, new() { monidx = 1 }, new() { monidx = 2, mobtype = MonsterType.FieldBoss }],
        },
        MonsterClasses =
        {
            baselist = [new() { mcidx = 1, residx = 1 }, new() { mcidx = 2, residx = 2 }],
            resgrouplist =
            [
                new() { gidx = 1, etype = ElementalType.Wind, evalue = -1 }, new() { gidx = 1, etype = ElementalType.Ice, evalue = 0 },
                new() { gidx = 2, etype = ElementalType.Fire, evalue = -5 }, new() { gidx = 2, etype = ElementalType.Wind, evalue = -5 },
            ],
        },
    });

    /// <summary>
    /// The hard stage sets neither act nor chapter, which gives 0.0.1. The conquest boss has no
    /// boss music and falls back to its normal track. Index 41 is no main stage, so that case shows
    /// the defaults for a missing row.
    /// </summary>
    [Theory]
    [InlineData(QuestType.Main_Hard, 2001, "0.0.1 HARD, Mine, dig, drums")]
    [InlineData(QuestType.Conquest_Common_Normal, 31, "NORMAL 3, Pass, wind, horns")]
    [InlineData(QuestType.Conquest_Common_Hard, 31, "HARD 3, Pass, wind, horns")]
    [InlineData(QuestType.Conquest_Boss, 41, "Expert, Tower, bells, bells")]
    [InlineData(QuestType.Main_Normal, 41, "nosuch, Combat_Arena, bgm_scoregame1, bgm_scoregame1")]
    [InlineData(QuestType.ScoreGame, 0, "nosuch, Combat_Arena, season, season")]
    public void EachModeFindsItsNameSceneAndMusic(QuestType type, int uidx, string expected)
    {
        // Score game music comes from the season held by the account; its scene is still the
        // default one.
        Account.questStatus.ScoreGameSeason = new() { bgmname = "season" };
        Func<QuestType, int, string>[] questions =
            [QuestCodeUtil.GetStageName, QuestCodeUtil.GetSceneName, QuestCodeUtil.GetBGMName, QuestCodeUtil.GetBossBGMName];
        Assert.Equal(expected, string.Join(", ", questions.Select(ask => ask(type, uidx))));
    }

    /// <summary>
    /// With 0 clears the next stage is locked and the intro is told; with exactly 1 the outro is
    /// told; with 2 neither is.
    /// </summary>
    [Theory]
    [InlineData(0, "Before", "", "Clear 1.2.3", 1001)]
    [InlineData(1, "", "After", "open", 1002)]
    [InlineData(2, "", "", "open", 1002)]
    public void TheFirstClearTellsItsStoryOnceAndOpensTheNextStage(int clears, string intro, string outro, string next, int offered)
    {
        Account.SynchQuestMainNormalRecord(new() { uidx = 1001, clearcnt = clears });
        // Passed by reference and left untouched when the stage is open, so "open" survives in the
        // cases with a clear.
        var requirement = "open";

        Assert.Equal(clears == 0, QuestCodeUtil.GetLockState(QuestType.Main_Normal, 1002, ref requirement));
        Assert.Equal(next, requirement);
        Assert.Equal(intro, QuestCodeUtil.GetFICap(QuestType.Main_Normal, 1001));
        Assert.Equal(outro, QuestCodeUtil.GetFirstClearCap(QuestType.Main_Normal, 1001));
        // The caption "None" in the table means that there is no story, not a text to look up.
        Assert.Equal("", QuestCodeUtil.GetFICap(QuestType.Main_Normal, 1002));
        Assert.Equal(offered, Account.GetMainPlayableNormalLastStageInfo()!.uidx);
    }

    [Fact]
    public void TheOfferedStageStartsAtTheLowestAndStopsAtTheLast()
    {
        // Without any record the offer is the lowest index, 1001, although 1002 is listed first.
        Assert.Equal(1001, Account.GetMainPlayableNormalLastStageInfo()!.uidx);
        // Stage 1002 has no next stage, so clearing it leaves the offer where it is.
        Account.SynchQuestMainNormalRecord(new() { uidx = 1002, clearcnt = 1 });
        Assert.Equal(1002, Account.GetMainPlayableNormalLastStageInfo()!.uidx);
    }

    [Fact]
    public void ThePreviewListsEachRareDropOnceWithItsFirstCount()
    {
        List<ItemDescriptor> preview = [];
        // The World step is left out, and so is the reserve character. Gold counts as the same
        // item whatever its index, so only the 10 remains of 10 and 20. Equipment is told apart by
        // index, so index 1 keeps its first count of 1, drops the later 3, and index 2 is listed
        // beside it.
        QuestCodeUtil.GatherTreasureItemInfo(1, preview);
        Assert.Equal(["Fin_Gold 10", "EquipItems 1", "EquipItems 2"], preview.Select(item => $"{item.type} {item.count}"));
    }

    [Fact]
    public void WeaknessesAreRecommendedOnceInOrderOfAppearance()
    {
        // The Dark entry shows that the list is emptied before it is filled.
        List<ElementalType> elements = [ElementalType.Dark];
        // Only a negative value is a weakness: the first monster gives Wind at -1 but not Ice at
        // 0. The second adds Fire, its Wind being listed already. The wave entry 404 has no
        // monster and is passed over.
        QuestCodeUtil.MakeRecommendElements(0, elements, bOnlyBoss: false);
        Assert.Equal([ElementalType.Wind, ElementalType.Fire], elements);
        // Now only the field boss counts, so its own order, Fire before Wind, comes through.
        QuestCodeUtil.MakeRecommendElements(0, elements, bOnlyBoss: true);
        Assert.Equal([ElementalType.Fire, ElementalType.Wind], elements);
    }
}
