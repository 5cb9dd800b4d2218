namespace Lanternwake.Records;

/// <summary>How strong the members of an account's parties are. Whatever lacks a record or a table row adds nothing.</summary>
public sealed class PartyStats(TableSet tables, IReadOnlyList<Character> characters, IReadOnlyList<EquipItems> equipment)
{
    private const int Percent = 100;

    /// <summary>The owned character that a party's place names; none for an empty place.</summary>
    public OwnedCharacter? FindCharacter(long ridx) =>
        ridx != 0
        && characters.FirstOrDefault(owned => owned.ridx == ridx) is { } record
        && tables.Characters.FindCharacter(record.charuidx) is { } row
            ? new OwnedCharacter(record, row, tables.Characters.FindStats(row, record.lv))
            : null;

    /// <summary>The stats and trait of the owned piece that a party's place names, at its enchant step.</summary>
    public DT_Equipments.StatInfo? FindEquipmentStats(long ridx) =>
        ridx != 0 && equipment.FirstOrDefault(owned => owned.ridx == ridx) is { } item ? tables.Equipments.FindStats(item) : null;

    /// <summary>
    /// A member's own stats plus its equipment and the shares of its sub members and of the party's supporter.
    /// The own bonus (see <see cref="OwnBonus"/>) and the party's shared equipment are not included.
    /// </summary>
    public CharacterStatus MemberStat(
        DT_Characters.CharacterBaseInfo row, Character character, PartyInfo.PartyMemberSlot slot, PartyInfo party)
    {
        var total = new CharacterStatus();
        if (tables.Characters.FindStats(row, character.lv) is { } own)
        {
            total.Add(own);
        }

        foreach (var ridx in slot.equiplist)
        {
            if (FindEquipmentStats(ridx) is { } piece)
            {
                total.Add(piece);
            }
        }

        foreach (var ridx in slot.char_sublist)
        {
            if (FindCharacter(ridx) is { Stats: { } stats } sub)
            {
                total.AddRate(stats, SubMemberRate(row.baseidx, sub.Row.baseidx));
            }
        }

        foreach (var shared in party.shareSubMemberSlots ?? [])
        {
            if (FindCharacter(shared?.ridx ?? 0) is { Stats: { } stats })
            {
                total.Add(SupporterShare(stats));
            }
        }

        return total;
    }

    /// <summary>
    /// The combat power of the member in a slot. It is 0 for an empty slot, for a main whose stats at its level the tables lack,
    /// and for a member weakened below nothing.
    /// </summary>
    public int MemberPower(PartyInfo.PartyMemberSlot? slot, PartyInfo party)
    {
        if (slot is null || FindCharacter(slot.char_main) is not { Stats: not null } main)
        {
            return 0;
        }

        var calculator = new CombatPowerCalc { T_Characters = tables.Characters };
        return Math.Max(0, calculator.CalcPartyMember(main.Row.charuidx, MemberStat(main.Row, main.Record, slot, party), main.Record));
    }

    public int TotalPower(PartyInfo party) => party.memberlost.Sum(slot => MemberPower(slot, party));

    /// <summary>The percent of a sub member's stats that passes to its main member: more for a matching partner.</summary>
    public int SubMemberRate(int mainBaseidx, int subBaseidx) =>
        IsMatchingSub(mainBaseidx, subBaseidx) ? CommonConstraints.party_sub_statrate_same : CommonConstraints.party_sub_statrate_regular;

    public bool IsMatchingSub(int mainBaseidx, int subBaseidx) =>
        tables.Characters.GetSubCharStatInfo(mainBaseidx)?.Exists(row => row.matchbaseidx == subBaseidx) == true;

    private static CharacterStatusBase SupporterShare(CharacterStatusBase stats)
    {
        var rate = CommonConstraints.party_sharemember_statrate_regular;
        return new CharacterStatusBase
        {
            HP = stats.HP * rate / Percent,
            PAtk = stats.PAtk * rate / Percent,
            MAtk = stats.MAtk * rate / Percent,
            PDef = stats.PDef * rate / Percent,
            MDef = stats.MDef * rate / Percent,
            Agi = stats.Agi * rate / Percent,
            Dex = stats.Dex * rate / Percent,
            Luck = stats.Luck * rate / Percent,
        };
    }
}

/// <summary>An owned character joined with its table row and its stats at its level.</summary>
public sealed record OwnedCharacter(Character Record, DT_Characters.CharacterBaseInfo Row, DT_Characters.StatInfo? Stats)
{
    public int Trait => Row.TraitAt(Record.lblv);
}
