using Lanternwake.SampleWorld;
using Xunit.Abstractions;
using static Lanternwake.Journeys.Tests.Belongings;

namespace Lanternwake.Journeys.Tests;

/// <summary>
/// The whole game from its first launch, by tapping alone. The test's output is the keeper's diary, which is what to read
/// when tuning <see cref="Curves"/>.
/// </summary>
public sealed class PlaythroughJourneys(ITestOutputHelper output)
{
    [Fact]
    public void ANewKeeperFinishesTheStoryWithoutAPurchaseAndVisitsEveryModeOnTheWay()
    {
        using var game = GameDriver.Start(Begin.FirstVisit);
        game.FrameTime = 1 / 3f;
        var keeper = new Keeper(game, output.WriteLine);

        keeper.Arrive();
        keeper.FinishChapter(2);
        keeper.Compete();
        game.ExchangeTokens();
        game.BuyInk();
        game.EatStew();
        game.PlayTwoNonStop(Tables.Quests.normallist[0]);

        keeper.FinishChapter(3);
        keeper.Compete();
        keeper.FinishChapter(4);
        keeper.Compete();
        keeper.Sleep();
        keeper.FinishChapter(5);
        keeper.Compete();

        Assert.Null(Keeper.NextStoryStage);
        AssertEverythingWasTried(keeper.Diary);
        AssertTheRoadWasFair(keeper.Diary.FindAll(attempt => attempt.IsStage));
    }

    private static void AssertEverythingWasTried(List<Attempt> diary)
    {
        QuestType[] modes =
        [
            QuestType.Main_Hard, QuestType.Free, QuestType.Conquest_Common_Normal, QuestType.Conquest_Common_Hard, QuestType.Conquest_Boss,
            QuestType.ScoreGame, Keeper.Arena,
        ];
        Assert.Empty(modes.Except(diary.Select(attempt => attempt.Type)));
        Assert.True(Progress.IsCleared(QuestType.Conquest_Boss, Ids.ConquestBoss(1)));
        Assert.Equal(Tables.Guides.tutolist.Count, Account.AccData.tutoriallist.Count);
        Assert.Equal(GuideMissionDetailInfo.State.End, Account.theGuideMissionManager!.ShownState);
    }

    private static void AssertTheRoadWasFair(List<Attempt> stages)
    {
        // What the game pays keeps a party near the recommended power, and that power wins nearly always.
        var story = stages.FindAll(attempt => attempt.Type == QuestType.Main_Normal && attempt.Uidx > Ids.NormalStage(14));
        Assert.All(story, attempt => Assert.InRange((double)attempt.Power / attempt.Recommended, 0.8, 1.4));
        var prepared = stages.FindAll(attempt => attempt.Power >= attempt.Recommended);
        Assert.InRange(prepared.Count(attempt => !attempt.Result.IsClear), 0, prepared.Count / 10);

        // The later chapters cost lives, yet most of their stages give three stars on the way.
        Assert.True(story.Sum(attempt => attempt.Result.Deaths) >= 5);
        Assert.True(Tables.Quests.normallist.Count(stage => Progress.Grade(stage.qtype, stage.uidx) == 3) >= 24);
    }
}
