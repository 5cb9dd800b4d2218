namespace Lanternwake.Records;

/// <summary>Walks a character along its experience curve, up to the level cap of its promotion level.</summary>
public static class CharacterExpUtil
{
    /// <summary>Adds experience to the record in place. Always returns 0; <paramref name="realgain"/> is what was absorbed.</summary>
    public static int AddExp(DT_Characters T_Characters, Character chardbrow, int incexp, out int realgain)
    {
        realgain = 0;
        if (incexp > 0 && FindRoomToGrow(T_Characters, chardbrow) is var (maxlv, expgroupidx))
        {
            IncLevelExp(T_Characters, maxlv, expgroupidx, incexp, ref chardbrow.lv, ref chardbrow.exp, out realgain);
        }

        return 0;
    }

    /// <summary>Experience beyond the cap, or beyond the end of the curve, is dropped.</summary>
    public static void IncLevelExp(
        DT_Characters T_Characters, int maxlv, int expgroupidx, int incexp, ref int curLv, ref int curExp, out int realgain)
    {
        realgain = 0;
        if (T_Characters.FindLevelExp(expgroupidx, curLv) is null)
        {
            return;
        }

        while (curLv < maxlv && T_Characters.FindLevelExp(expgroupidx, curLv) is { } step)
        {
            var missing = step.next_need_exp - curExp;
            if (incexp < missing)
            {
                curExp += incexp;
                realgain += incexp;
                return;
            }

            curLv++;
            curExp = 0;
            realgain += missing;
            incexp -= missing;
            if (incexp == 0)
            {
                return;
            }
        }

        curExp = 0;
    }

    /// <summary>The experience that the character still needs to reach its level cap.</summary>
    public static int GetNeedTotalExp(DT_Characters T_Characters, Character chardbrow)
    {
        if (FindRoomToGrow(T_Characters, chardbrow) is not var (maxlv, expgroupidx))
        {
            return 0;
        }

        var need = 0;
        for (var lv = chardbrow.lv; lv < maxlv && T_Characters.FindLevelExp(expgroupidx, lv) is { } step; lv++)
        {
            need += step.next_need_exp - (lv == chardbrow.lv ? chardbrow.exp : 0);
        }

        return need;
    }

    /// <summary>None for a character at its cap, and for one that the table does not know.</summary>
    private static (int MaxLevel, int ExpGroup)? FindRoomToGrow(DT_Characters table, Character character) =>
        table.FindCharacter(character.charuidx) is { } row && table.FindLevelCap(row, character.lblv) is { } cap && character.lv < cap.maxlv
            ? (cap.maxlv, row.expgroupidx)
            : null;
}
