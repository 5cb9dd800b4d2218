/*
 * Turns the client's account data into text lines, so that two moments can be compared as sets.
 * OfClient reads the static account state as it stands, so one snapshot must be taken before a new
 * sign-in and another after it. AssertSameAs compares the two and names the lines found in only
 * one.
 */
namespace Lanternwake.Harness;

/// <summary>The currencies, items and characters that the client believes an account to have.</summary>
public sealed class Holdings
{
    readonly long account;
    /// <summary>
    /// As a set, it merges lines that read alike, such as two stacks of one item with equal counts.
    /// </summary>
    readonly SortedSet<string> lines;

    Holdings(long account, IEnumerable<string> lines) => (this.account, this.lines) = (account, [.. lines]);

    public static Holdings OfClient()
    {
        var data = Account.AccData;
        // Stacks without a positive count are left out, so that a used-up stack equals a missing
        // one.
        return new Holdings(Account.logininfo.accidx,
        [
            $"gold {Account.GetGold()}",
            $"gems {Account.GetFreeGemCount()} free, {Account.GetPaidGemCount()} paid",
            $"rank {data.theGameMember.acc_lv}, experience {data.theGameMember.acc_exp}",
            .. data.consumItems.Where(stack => stack.cnt > 0).Select(stack => $"consumable {stack.itemidx} x{stack.cnt}"),
            .. data.craftingMaterials.Where(stack => stack.cnt > 0).Select(stack => $"crafting material {stack.itemidx} x{stack.cnt}"),
            .. data.promotionMaterials.Where(stack => stack.cnt > 0).Select(stack => $"promotion material {stack.itemidx} x{stack.cnt}"),
            .. data.equipItems.Select(item => $"equipment {item.ridx}: {item.itemidx} +{item.encstep}"),
            .. data.mainCharacters.Select(owned =>
                $"character {owned.charuidx}: level {owned.lv}, experience {owned.exp}, promotion {owned.lblv}, "
                + $"skills {owned.skill_1_lv}/{owned.skill_2_lv}/{owned.skill_3_lv}"),
        ]);
    }

    /// <summary>Throws with the differences, unless the later sign-in was to another account.</summary>
    public void AssertSameAs(Holdings later)
    {
        if (account == later.account && !lines.SetEquals(later.lines))
        {
            // A changed amount shows on both sides: 500 gold that became 450 gives "gold 500" as
            // held and "gold 450" as brought.
            throw new DriverException(
                $"The client held: {string.Join("; ", lines.Except(later.lines))}\n"
                + $"A new sign-in brought: {string.Join("; ", later.lines.Except(lines))}");
        }
    }
}
