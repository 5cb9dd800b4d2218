/*
 * Pins down how combat stat records calculate and how they are written as JSON, along with the
 * mappings that sort attributes and duration slots. The tests share nothing, and those on records
 * build their own. The last two walk whole ranges of enum values instead of samples, so an element
 * without its attributes or a renumbered slot fails here.
 */
namespace Lanternwake.Records.Tests;

public class StatRecordTests
{
    [Theory]
    [InlineData(1001, 300)]
    [InlineData(-1001, -300)]
    public void ARateAddsOnlyTheFiveMainStatsTruncatedTowardZero(int hp, int added)
    {
        // 30 percent of 1001 is 300.3, added as 300; for -1001 it is -300, where rounding down
        // would give -301. The last four stats would each bring 30 into the sum if the rate
        // reached them.
        var status = new CharacterStatus();
        status.AddRate(new CharacterStatusBase { HP = hp, MDef = 10, Agi = 100, Dex = 100, Luck = 100, DBaseMult = 100 }, 30);
        Assert.Equal((added, 3, 0), (status.HP, status.MDef, status.Agi + status.Dex + status.Luck + status.DBaseMult));
    }

    [Fact]
    public void RemovingAModifierNeitherCreatesNorDropsItsKey()
    {
        var modifiers = new CharacterStatusModifiers();
        // The failed removal must not leave a MAPR entry behind, which the JSON below would show.
        Assert.False(modifiers.RemoveValue(AttName.MAPR, 5));
        modifiers.AddValue(AttName.PAPR, 10);
        Assert.True(modifiers.RemoveValue(AttName.PAPR, 10));
        Assert.Equal("""{"keyValues":{"PAPR":0}}""", Json.Serialize(modifiers));
    }

    [Fact]
    public void AModifierMapIsWrittenByNameAndAnUnknownNameIsReadAsNone()
    {
        // Bogus and the combined name both land on None, where their values add up: 5 + 1 = 6.
        // Enum.Parse alone would accept the combined name and merge the bits of the two values.
        var read = Json.Deserialize<CharacterStatusModifiers>("""{"keyValues":{"Res_Fire":-20,"Bogus":5,"PAPR, PDPR":1}}""");

        Assert.Equal((-20, 6, 0), (read.GetValue(AttName.Res_Fire), read.GetValue(AttName.None), read.GetValue(AttName.MAPR)));
        Assert.Equal("""{"keyValues":{"Res_Fire":-20,"None":6}}""", Json.Serialize(read));
    }

    [Fact]
    public void EveryElementMapsToTheAttributesThatBearItsName()
    {
        foreach (var element in Enum.GetValues<ElementalType>())
        {
            // The order here must match the order of the five words in the expected text.
            AttName[] attributes =
            [
                EnumMapping.GetElementalDmgRateAttName(element),
                EnumMapping.GetElementalResAttname(element),
                EnumMapping.GetElementalTakenDamageReduceAttname(element),
                EnumMapping.GetElementalAttackPowerRateAttname(element, DamageCreatorType.Physical),
                EnumMapping.GetElementalAttackPowerRateAttname(element, DamageCreatorType.Magical),
            ];
            var expected = element is ElementalType.None or ElementalType.Max
                ? "None None None None None"
                : $"{element}PR Res_{element} TakenDDec_{element} Physical_{element}PR Magical_{element}PR";
            Assert.Equal(expected, string.Join(' ', attributes));
        }
    }

    [Fact]
    public void SlotsAreClassifiedByTheNumbersThatTablesCarry()
    {
        Assert.Equal([1001, 1002, 1003], Slots(slot => slot.IsAbnormalState()));
        Assert.Equal([1004, 1006, 1008, 1010, 1012, .. Enumerable.Range(1014, 7), 1022], Slots(slot => slot.IsBuff()));
        Assert.Equal([1005, 1007, 1009, 1011, 1013, 1021, .. Enumerable.Range(1023, 14)], Slots(slot => slot.IsDebuff()));

        // The cast lets through numbers whether or not the enum names them. Within this range,
        // each number from 1001 to 1036 must fall in exactly one class and the others in none.
        static int[] Slots(Func<CombatEffectDurationSlotType, bool> test) =>
            [.. Enumerable.Range(0, 1100).Where(value => test((CombatEffectDurationSlotType)value))];
    }
}
