namespace Lanternwake.Records;

/// <summary>The collection bonus: every owned character adds a factor to its base, which grows as the character does.</summary>
public static class OwnBonus
{
    private const int RegularSkillCount = 3;

    /// <summary>The factor that one character contributes; 0 when the table does not know it.</summary>
    public static float Factor(DT_Characters table, Character character)
    {
        if (table.FindCharacter(character.charuidx) is not { } row || table.FindOwnBonusRates(row) is not { } rates)
        {
            return 0;
        }

        var factor = rates.basic_v;
        if (character.lv >= CommonConstraints.character_level_max)
        {
            factor += rates.maxlv;
        }

        if (character.lblv >= CommonConstraints.character_promote_max)
        {
            factor += rates.maxpromote;
        }

        var skillUpgrades = character.skill_1_lv + character.skill_2_lv + character.skill_3_lv - RegularSkillCount;
        return skillUpgrades > 0 ? factor + (rates.perskilllv * skillUpgrades) : factor;
    }

    /// <summary>The sum of a base's factors, added in single precision.</summary>
    public static float Total(CharacterOwnBonus? bonus) => bonus?.memlist.Aggregate(0f, (sum, node) => sum + node.v) ?? 0;

    /// <summary>The stats that a factor adds to a party member: truncated.</summary>
    public static CharacterStatusBase Truncated(DT_Characters table, int baseidx, float factor) =>
        Stats(table, baseidx, factor, MidpointRounding.ToZero);

    /// <summary>The stats as the own-bonus panel shows them: nearest, with halves going to the even neighbour.</summary>
    public static CharacterStatusBase Rounded(DT_Characters table, int baseidx, float factor) =>
        Stats(table, baseidx, factor, MidpointRounding.ToEven);

    private static CharacterStatusBase Stats(DT_Characters table, int baseidx, float factor, MidpointRounding rounding)
    {
        var amounts = table.FindOwnBonusAmounts(baseidx) ?? new();
        return new CharacterStatusBase
        {
            HP = Scale(amounts.hp),
            PAtk = Scale(amounts.patk),
            MAtk = Scale(amounts.matk),
            PDef = Scale(amounts.pdp),
            MDef = Scale(amounts.mdp),
        };

        int Scale(float amount) => (int)MathF.Round(amount * factor, rounding);
    }
}
