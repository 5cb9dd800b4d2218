namespace Lanternwake.LocalServer;

/// <summary>Stamina: its recovery, its charges, and the ranks that refill it.</summary>
internal static class Stamina
{
    /// <summary>The rule by which the status bar counts along. The wait for a point starts when stamina falls below its maximum.</summary>
    public static void Recover(Player player)
    {
        var (member, rank) = (player.Member, player.Rank);
        var interval = rank.stam_autocharge_time;

        // A rank without an interval recovers nothing, and the status bar counts nothing either.
        var points = interval > 0 ? player.SecondsSince(member.stam_recover_recent_dt) / interval : 0;
        if (member.stam_cur + points >= rank.stam_max)
        {
            member.stam_cur = Math.Max(member.stam_cur, rank.stam_max);
            member.stam_recover_recent_dt = player.Now;
        }
        else
        {
            member.stam_cur += (int)points;
            member.stam_recover_recent_dt = member.stam_recover_recent_dt.AddSeconds(points * interval);
        }

        member.stam_recover_next_dt = member.stam_recover_recent_dt.AddSeconds(interval);
    }

    /// <summary>Adds rank experience. Each rank gained brings a full bar, up to the hard limit, but at least one point.</summary>
    /// <returns>The stamina gained.</returns>
    public static int AddRankExperience(Player player, int experience)
    {
        var member = player.Member;
        var before = member.stam_cur;
        member.acc_exp += experience;
        while (player.Rank is { nextlevel: > 0 } rank && member.acc_exp >= rank.needexp)
        {
            member.acc_exp -= rank.needexp;
            member.acc_lv = rank.nextlevel;
            member.stam_cur += Math.Max(1, Math.Min(player.Rank.stam_max, CommonConstraints.stam_hard_limit - member.stam_cur));
        }

        if (player.Rank.nextlevel <= 0)
        {
            member.acc_exp = 0;
        }

        member.recent_dt = player.Now;
        return member.stam_cur - before;
    }

    public static stamina_charge_res Charge(Player player, stamina_charge_req request)
    {
        Refusal.UnlessWellFormed(request.cnt > 0 && Enum.IsDefined(request.ut));
        var member = player.Member;
        var withGems = request.ut == stamina_charge_req.usetype.Gem;
        var gain = (long)request.cnt * (withGems ? CommonConstraints.stamcharge_gem_value : CommonConstraints.stamcharge_beef_value);
        Refusal.Unless(member.stam_cur + gain <= CommonConstraints.stam_hard_limit, ErrorCode.Stam_Total_Limit);
        if (withGems)
        {
            member.stam_charge_gem_cnt += request.cnt;
            member.stam_charge_gem_recent_dt = player.Now;
            Refusal.Unless(member.stam_charge_gem_cnt <= CommonConstraints.stamcharge_gem_limit, ErrorCode.Stam_Gem_Limit);
        }

        var price = withGems
            ? Items.Of(GameAssetType.Fin_Gem, 0, (long)request.cnt * CommonConstraints.stamcharge_gem_cnt)
            : Items.Consumable(CommonConstraints.stamcharge_beef_itemidx, request.cnt);
        var owned = player.Assets.Count(price.type, price.idx);
        player.Assets.Spend(price);
        member.stam_cur += (int)gain;
        var changed = player.Assets.SynchPack();
        return new stamina_charge_res
        {
            addstam = (int)gain,
            gm = member,
            ut = request.ut,
            stam_pre = member.stam_cur - (int)gain,
            stam_cur = member.stam_cur,
            spend_pre = (int)owned,
            spend_post = (int)(owned - price.count),
            finances = changed.finances,
            consumItems = changed.consumItems,
        };
    }
}
