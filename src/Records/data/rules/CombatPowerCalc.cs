/*
 * Sums eight stats and adds a bonus scaled by the character's table multiplier and its three skill
 * levels.
 */
namespace Lanternwake.Records;

/// <summary>Turns a party member's stats and skill levels into one number.</summary>
public sealed class CombatPowerCalc
{
    public required DT_Characters T_Characters;

    public int CalcPartyMember(int charuidx, CharacterStatusBase totstat, Character cdata)
    {
        var stats = totstat.HP + totstat.PAtk + totstat.MAtk + totstat.PDef + totstat.MDef + totstat.Agi + totstat.Dex + totstat.Luck;
        var skills = cdata.skill_1_lv + cdata.skill_2_lv + cdata.skill_3_lv;
        if (skills <= 0 || T_Characters.FindCharacter(charuidx) is not { } row)
        {
            return stats;
        }

        // Stats 100, cp_multiple 0.5 and skills 3 give a bonus of 150 and a result of 250; a
        // negative bonus counts as 0.
        return stats + Math.Max(0, (int)(stats * (double)row.cp_multiple * skills));
    }
}
