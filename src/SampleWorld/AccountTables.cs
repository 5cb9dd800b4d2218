/*
 * Builds the rank ladder, the named constants, the assets and mails of a new account and the login
 * schedules. The public methods take no arguments and return a new table or list, so they share no
 * state and can run in any order. Rewards are written as Goods through the static import, then
 * copied into preset rows or turned into item descriptors. Rank and power figures come from
 * Curves, so a change there alters these tables too.
 */
using System.Globalization;
using static Lanternwake.SampleWorld.Goods;

namespace Lanternwake.SampleWorld;

/// <summary>What an account starts with, its ranks and login bonuses, and the tuned constants.</summary>
internal static class AccountTables
{
    /// <summary>
    /// At one point per 180 seconds, the 120 stamina of rank 1 takes 21,600 seconds, or six hours,
    /// to refill.
    /// </summary>
    private const int SecondsPerStamina = 180;

    public static DT_PlayerLevel BuildRanks()
    {
        var table = new DT_PlayerLevel();
        for (int rank = 1; rank <= Curves.MaxRank; rank++)
        {
            // The last rank has no successor, so its next level and needed experience are both 0.
            // Rank 1 needs 60 + 80 + 3 = 143 to reach rank 2.
            bool top = rank == Curves.MaxRank;
            table.playerlevellist.Add(new()
            {
                level = rank,
                nextlevel = top ? 0 : rank + 1,
                needexp = top ? 0 : Curves.RankExpToNext(rank),
                stam_max = Curves.StaminaCap(rank),
                stam_autocharge_time = SecondsPerStamina,
            });
        }

        return table;
    }

    public static DT_Constraints BuildConstraints()
    {
        (string Name, int Value)[] overrides =
        [
            (nameof(CommonConstraints.recpwr_scoregame), Curves.RecommendedPower(ScoreGameTable.Step)),
            (nameof(CommonConstraints.quest_cleargrade_times), 30),
            (nameof(CommonConstraints.iad_chargetimes), 15 * 60),
            (nameof(CommonConstraints.iad_maxtimes), 24 * 3600),

            // Sub members pass on their speed too, which the power figure hardly counts; larger shares would make it a poor guide.
            (nameof(CommonConstraints.party_sub_statrate_regular), 15),
            (nameof(CommonConstraints.party_sub_statrate_same), 25),
            (nameof(CommonConstraints.stamcharge_gem_cnt), 50),
            (nameof(CommonConstraints.stamcharge_gem_limit), 10),
            (nameof(CommonConstraints.unlock_paidgem_sharememberslot), 1000),
            (nameof(CommonConstraints.unlock_paidgem_shareequipslot), 1000),
        ];
        var table = new DT_Constraints();
        foreach (var (name, value) in overrides)
        {
            // Values travel as text beside a type name, so the invariant culture keeps them the
            // same on any machine.
            string text = value.ToString(CultureInfo.InvariantCulture);
            // The count is read before the row is added, so ids run from 1 to 10 in list order; an
            // entry put in the middle shifts the later ids.
            table.commons.Add(new() { idx = table.commons.Count + 1, name = name, type = "int", value = text });
        }

        return table;
    }

    public static DT_NewAccountPreset BuildNewAccount()
    {
        Goods[] assets =
        [
            .. Cast.Starters.Select(Hero),
            Gold(3000), Gems(300), Item(Ids.Stew, 3), Tonic(1, 5), Item(Ids.SkipTicket, 5),
            new(GameAssetType.EquipItems, Ids.Equipment(EquipType.Weapon_SwordShield, 1), 1),
            Costume(Cast.Costumes[0].Id),
        ];
        var preset = new DT_NewAccountPreset();
        foreach (var goods in assets)
        {
            preset.newbie_assets.Add(new() { asset_type = goods.Type, asset_id = goods.Idx, asset_amount = goods.Count });
        }

        return preset;
    }

    /// <summary>A mail's row in the mailbox shows the first item of its package only, so each mail holds one.</summary>
    public static List<StarterMail> BuildStarterMails() =>
    [
        Mail(StarterMail.CaptionTitle("mail_welcome"), 0, Gems(500)),
        Mail(StarterMail.CaptionTitle("mail_provisions"), 30, Item(Ids.Stew, 3)),
        Mail(StarterMail.CaptionTitle("mail_provisions"), 30, Tonic(1, 5)),
        Mail(StarterMail.CaptionTitle("mail_provisions"), 30, Gold(2000)),
        Mail("Lanternwake", 7, Item(Ids.SkipTicket, 10)),
    ];

    /// <summary>
    /// A reward's place in its list is its day, so reordering moves rewards between days: the ten
    /// skip tickets of the first schedule fall on day 4.
    /// </summary>
    public static List<SDT_AttendanceSchedules> BuildAttendance() =>
    [
        Schedule(
            1,
            "mail_attendance",
            [Gold(5000), Item(Ids.Stew, 2), Tonic(2, 3), Item(Ids.SkipTicket, 10), Item(Ids.SkillInk, 2), Whetstone(2, 5), Gems(300)]),
        Schedule(
            2,
            "mail_attendance_new",
            [Gems(300), Ember(2, 5), Tonic(3, 2), Gems(500), Blueprint(3, 2), Item(Ids.RareSkillInk, 2), Gems(1500)]),
    ];

    private static StarterMail Mail(string title, int days, params Goods[] items) =>
        new(title, days, [.. items.Select(goods => goods.ToDescriptor())]);

    /// <summary>
    /// The id serves as both row index and type, so each schedule needs its own. Days count from 1,
    /// hence i + 1.
    /// </summary>
    private static SDT_AttendanceSchedules Schedule(int id, string mailCaption, Goods[] days) => new()
    {
        mngidx = id,
        attype = id,
        infoobj = new() { prefab = "LoginBonus/LoginBonusRegular", mailtitleforms = StarterMail.CaptionTitle(mailCaption) },
        dayrwdlist = [.. days.Select((goods, i) => new AttendanceSchedule.RewardNode { dayno = i + 1, item = goods.ToDescriptor() })],
    };
}
