/*
 * Opens the stamina popups on an account with set stamina, gems and items, and checks which
 * charges they turn down. OpenCharging leads to the first step, where a source is picked; a charge
 * that is possible goes on to Popup_StamCharge_SpendAsk, where its count is chosen. The caller
 * owns the returned game and must dispose it.
 */
namespace Lanternwake.Game.Tests;

/// <summary>What the stamina popups refuse.</summary>
public sealed class StaminaChargeTests
{
    /// <summary>
    /// One charge adds 100, so 750 would pass the total limit. The third case breaks two rules, and
    /// the missing gems are reported before the limit.
    /// </summary>
    [Theory]
    [InlineData(750, 1000, 1, "btngem", ErrorCode.Stam_Total_Limit)]
    [InlineData(750, 1000, 1, "btnbeef", ErrorCode.Stam_Total_Limit)]
    [InlineData(750, 1, 1, "btngem", ErrorCode.Com_NotEnoughGem)]
    [InlineData(0, 1000, 0, "btnbeef", ErrorCode.Com_NotEnoughItem)]
    public void TheFirstStepRefusesAnImpossibleCharge(int stamina, int gems, int items, string button, ErrorCode refusal)
    {
        using var game = OpenCharging(stamina, gems, items);
        game.Tap(button);
        game.Wait(1);
        Assert.True(game.Sees($"ec_{refusal}") && game.Sees("Popup_StamCharge_Step1") && !game.Sees("Popup_StamCharge_SpendAsk"));
    }

    [Fact]
    public void AStepOutOfRangeIsRefusedWholeAndCancelLeadsBack()
    {
        using var game = OpenCharging(stamina: 500, gems: 1000, items: 0);
        game.Tap("btngem");
        (string, int)[] steps = [("btnminus1", 1), ("btnplus10", 1), ("btnmax", 3), ("btnplus1", 3), ("btnminus10", 3), ("btnreset", 1)];
        // At most three charges fit: 500 + 300 = 800. A step of ten from 1 is dropped and not cut
        // down to 3, so only btnmax gets there.
        foreach (var (button, count) in steps)
        {
            game.Tap(button);
            Assert.Equal(($"{count}", $"{500 + (100 * count)}"), (game.TextOf("txtcnt"), game.TextOf("txtstam_post")));
        }

        game.Tap("btncancel");
        game.WaitUntilGone("Popup_StamCharge_SpendAsk");
        Assert.True(game.CanTap("btngem"));
    }

    static GameDriver OpenCharging(int stamina, int gems, int items)
    {
        var game = GameDriver.Start(Begin.NewAccount, account =>
        {
            account.SetCount(GameAssetType.Stamina, 0, stamina);
            account.SetCount(GameAssetType.Fin_Free_Gem, 0, gems);
            account.SetCount(GameAssetType.ConsumableItems, CommonConstraints.stamcharge_beef_itemidx, items);
        });
        game.Tap("btnstamcharge");
        return game;
    }
}
