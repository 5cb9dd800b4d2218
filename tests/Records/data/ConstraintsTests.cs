namespace Lanternwake.Records.Tests;

public sealed class ConstraintsTests : IDisposable
{
    private readonly (int, int, float) defaults =
        (CommonConstraints.party_max, CommonConstraints.combat_need_ap, CommonConstraints.networkingtimeout);

    public void Dispose() =>
        (CommonConstraints.party_max, CommonConstraints.combat_need_ap, CommonConstraints.networkingtimeout) = defaults;

    [Theory]
    [InlineData(" party_max ", " 10 ", 10)]
    [InlineData("party_max", "7.99", 7)]
    [InlineData("party_max", "-2.9", -2)]
    [InlineData("Party_Max", "10", 6)]
    [InlineData("party_max", "many", 6)]
    [InlineData("party_max", "1,000", 6)]
    [InlineData("party_max", "NaN", 6)]
    [InlineData("party_max", "3e9", 6)]
    public void ALaterRowWinsUnlessItDoesNotFit(string name, string value, int expected)
    {
        Apply(("party_max", "6"), (name, value), ("networkingtimeout", "30.5"));
        Assert.Equal((expected, 30.5f), (CommonConstraints.party_max, CommonConstraints.networkingtimeout));
    }

    [Fact]
    public void TheNeededGaugeDoesNotFollowItsFactors()
    {
        Apply(("combat_need_ap", "300"));
        Assert.Equal((300, 280000), (CommonConstraints.combat_need_ap, CommonConstraints.combat_need_ap_real));
    }

    private static void Apply(params (string Name, string Value)[] rows) =>
        new DT_Constraints { commons = [.. rows.Select(row => new DT_Constraints.Node { name = row.Name, value = row.Value })] }
            .MappingToConstraints();
}
