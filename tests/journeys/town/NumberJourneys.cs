using System.Globalization;

namespace Lanternwake.Journeys.Tests;

/// <summary>The amounts that a player reads are grouped as the chosen language groups them; what the game keeps stays invariant.</summary>
public sealed class NumberJourneys
{
    /// <param name="grouped">Fifteen thousand eight hundred and twenty, as the language writes it.</param>
    [Theory]
    [InlineData(ELanguage.English, "15,820")]
    [InlineData(ELanguage.Korean, "15,820")]
    [InlineData(ELanguage.Japanese, "15,820")]
    [InlineData(ELanguage.Spainish, "15.820")]
    [InlineData(ELanguage.Portuguese, "15.820")]
    [InlineData(ELanguage.German, "15.820")]
    [InlineData(ELanguage.French, "15\u202F820")]
    public void TheTownAndAHeroShowAmountsInTheGroupingOfTheLanguage(ELanguage language, string grouped)
    {
        var mark = grouped[2..3];
        using var game = GameDriver.Start(Begin.NewAccount, account =>
        {
            account.SetCount(GameAssetType.Fin_Gold, 0, 15820);
            account.State.Member.acc_exp = 1371;
        }, new GameOptions { Language = language });

        // An amount whose format was grouped already, one that a caption wrote ungrouped, and one that the code did.
        Assert.Equal(grouped, game.TextOf("UI_PrimeStatus > txtgold"));
        game.Tap("btnrank");
        Assert.StartsWith($"1{mark}371/", game.TextOf("txtrankexp"));
        Assert.Contains(game.TextsOf("ChestFarmNode > pee_txt"), price => price.EndsWith($" 2{mark}000", StringComparison.Ordinal));

        game.OpenHalls();
        game.Tap("btnhelpclose");
        Assert.Equal($"1{mark}100", game.TextOf("UI_Core_Character_Detail > hp"));

        // The process itself keeps the invariant culture: state strings and logs read the same in every language.
        Assert.Same(CultureInfo.InvariantCulture, CultureInfo.CurrentCulture);
        Assert.Equal("15,820.5", $"{15820.5:n1}");
        Assert.Equal(0.5f, float.Parse("0.5"));
    }
}
