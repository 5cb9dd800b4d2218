namespace Lanternwake.LocalServer;

/// <summary>Clears a mastered stage without its battle, once for each ticket. No party goes, so no character gains experience.</summary>
internal static class SkipTickets
{
    private const int MaxRuns = 9999;

    public static quest_skipticket_single_use_res Use(Player player, quest_skipticket_single_use_req request)
    {
        Refusal.UnlessWellFormed(request.cnt is > 0 and <= MaxRuns);
        var stage = new Stage(player, request.qt, request.uidx);
        Refusal.Unless(stage.Record.cleargrade >= CommonConstraints.skipuse_cleargrade, ErrorCode.Quest_ClearNeedPerfect);
        stage.Admit(request.cnt);

        // The try that a running battle was admitted with may be among those just spent.
        player.State.Battle = null;
        player.Assets.Spend(Items.Consumable(CommonConstraints.itemuidx_skipticket, request.cnt));

        var payout = StageRewards.Pay(player, stage, request.cnt, stage.Record.cleargrade);
        return new quest_skipticket_single_use_res
        {
            qt = request.qt,
            cateidx = request.cateidx,
            uidx = request.uidx,
            cnt = request.cnt,
            gm = player.Member,
            gm_pre = payout.RankBefore,
            gm_post = payout.RankAfter,
            pexpgain = payout.RankExperience,
            stamplusonlvup = payout.StaminaGained,
            cleargold = payout.Gold,
            assetsUpdatePackByRewarding = player.Assets.RewardPack(payout.Received),
            qrmn = stage.Record as QuestMainNormalRecord,
            qrcommon = stage.Record as QuestCommonRecord,
            qrcon = stage.Record as QuestConquestRecord,
            synchFreeQuestCategoryInfo = stage.FreeCategory,
        };
    }
}
