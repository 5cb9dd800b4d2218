/*
 * Moves gold, gems, stamina, stacked items, characters, costumes and equipment in and out of one
 * player's account state. Grants enter by Give, which rolls grade drops and hands each result to
 * Add; prices enter by Spend, which checks with Count and then calls Take. Both ways lead to
 * Change for balances, stacks and stamina, and it notes the changed row in the touched set.
 * RewardPack and SynchPack filter the account's lists by that set, so they have to be called after
 * the changes that an answer should carry.
 */
namespace Lanternwake.LocalServer;

/// <summary>Gives and takes an account's assets, and remembers the rows it touched so that the answer can carry them.</summary>
internal sealed class Ledger(Player player)
{
    /// <summary>A character that is owned already arrives as this many gems for each of its grade stars.</summary>
    private const int GemsPerDuplicateStar = 100;

    /// <summary>
    /// Holds the row objects themselves and is not emptied here, so a pack carries what was touched
    /// since the player was made, not just by the last grant. A row touched twice still appears
    /// once.
    /// </summary>
    private readonly HashSet<object> touched = [];

    private AccountState State => player.State;

    /// <summary>Whether anything has been given or taken, or a row touched, so far.</summary>
    public bool HasTouched => touched.Count > 0;

    /// <summary>What could be spent of an item. Free gems and gems both count the paid ones too.</summary>
    public long Count(GameAssetType type, int idx = 0) => type switch
    {
        GameAssetType.Fin_Gold or GameAssetType.Fin_Paid_Gem => Balance(type).amount,
        GameAssetType.Fin_Free_Gem or GameAssetType.Fin_Gem =>
            Balance(GameAssetType.Fin_Free_Gem).amount + Balance(GameAssetType.Fin_Paid_Gem).amount,
        GameAssetType.Stamina => player.Member.stam_cur,
        GameAssetType.Characters => State.Characters.Count(character => character.charuidx == idx),
        GameAssetType.EquipItems => State.Equipment.Count(item => item.itemidx == idx),
        _ => FindStack(type, idx)?.cnt ?? 0,
    };

    /// <summary>Grants the items and answers with the changed rows and with what the player received.</summary>
    public AssetsUpdatePackByRewarding Reward(params IEnumerable<ItemDescriptor> items) => RewardPack(Give(items));

    /// <returns>What the player received: grade drops rolled, duplicates converted, equal items summed.</returns>
    public List<ItemDescriptor> Give(params IEnumerable<ItemDescriptor> items)
    {
        List<ItemDescriptor> received = [];
        // SelectMany is lazy: an item is rolled only when the loop reaches it, after the items
        // before it have been added.
        foreach (var item in items.SelectMany(RollGradeDrop))
        {
            received.AddRange(Add(item));
        }

        return Items.Sum(received);
    }

    /// <summary>Takes a price, or refuses the request with the code of what is lacking.</summary>
    public void Spend(params IEnumerable<ItemDescriptor> costs)
    {
        // Costs of zero or less are dropped first, because a negative one would pass the check
        // below and add to the balance when taken.
        foreach (var cost in costs.Where(cost => cost.count > 0 && cost.type is not (GameAssetType.None or GameAssetType.Free)))
        {
            // Each cost is checked just before it is taken, so costs in the same item are measured
            // against what is left: with 100 gold, prices of 60 and 50 are refused at the second,
            // where 40 remain.
            Refusal.Unless(Count(cost.type, cost.idx) >= cost.count, ShortageOf(cost.type));
            Take(cost);
        }
    }

    /// <summary>Has the answer carry a row that changed in some other way, or in an earlier request.</summary>
    public void Touch(object? row)
    {
        if (row != null)
        {
            touched.Add(row);
        }
    }

    /// <summary>
    /// The received list is passed in, so a caller can give in several steps and answer once. The
    /// member row goes along only if it was touched, for instance by a change of stamina.
    /// </summary>
    public AssetsUpdatePackByRewarding RewardPack(List<ItemDescriptor> received) => new()
    {
        rcvinfos = received,
        theGM = touched.Contains(player.Member) ? player.Member : null,
        finances = Touched(State.Finances),
        charcostumes = Touched(State.Costumes),
        mainCharacters = Touched(State.Characters),
        consumItems = Touched(State.Consumables),
        craftingMaterials = Touched(State.CraftingMaterials),
        promotionMaterials = Touched(State.PromotionMaterials),
        charbaseproplist = Touched(State.Bases),
    };

    /// <summary>
    /// Leaves out the member row, so a caller that changes stamina has to send that row itself, as
    /// Stamina.Charge does.
    /// </summary>
    public AssetsSynchPack SynchPack() => new()
    {
        finances = Touched(State.Finances),
        mainCharacters = Touched(State.Characters),
        consumItems = Touched(State.Consumables),
        craftingMaterials = Touched(State.CraftingMaterials),
        promotionMaterials = Touched(State.PromotionMaterials),
    };

    /// <summary>
    /// Null means either that the account has no such stack yet or that the type is not kept in
    /// stacks. Count reads both as 0, while Change goes on to NewStack, which tells them apart.
    /// </summary>
    public StackedItem? FindStack(GameAssetType type, int idx) => type switch
    {
        GameAssetType.ConsumableItems => State.Consumables.Find(stack => stack.itemidx == idx),
        GameAssetType.CraftingMaterials => State.CraftingMaterials.Find(stack => stack.itemidx == idx),
        GameAssetType.PromotionMaterials => State.PromotionMaterials.Find(stack => stack.itemidx == idx),
        _ => null,
    };

    private static ErrorCode ShortageOf(GameAssetType type) => type switch
    {
        GameAssetType.Fin_Gold => ErrorCode.Com_NotEnoughGold,
        GameAssetType.Fin_Free_Gem or GameAssetType.Fin_Gem => ErrorCode.Com_NotEnoughGem,
        GameAssetType.Fin_Paid_Gem => ErrorCode.Com_NotEnoughPaidGem,
        GameAssetType.Stamina => ErrorCode.Stam_NotEnough,
        _ => ErrorCode.Com_NotEnoughItem,
    };

    /// <summary>
    /// The sum arrives as a long, so a large grant is cut to the cap instead of wrapping round.
    /// There is no lower bound here; the check in Spend keeps a price from taking more than there
    /// is.
    /// </summary>
    private static int Capped(long amount) => (int)Math.Min(amount, CommonConstraints.count_max_cap);

    private List<TRow> Touched<TRow>(List<TRow> rows)
        where TRow : class => rows.FindAll(touched.Contains);

    /// <summary>
    /// First throws if the row is missing, so the three currencies need their rows before any
    /// grant; NewAccount.SetUp makes them. Fin_Gem has no row of its own and must be mapped before
    /// this is called.
    /// </summary>
    private Finance Balance(GameAssetType currency) => State.Finances.First(row => row.fintype == (int)currency);

    private IEnumerable<ItemDescriptor> RollGradeDrop(ItemDescriptor item)
    {
        var table = player.Tables.InvenItems;
        return item.type switch
        {
            GameAssetType.PromotionMaterialsGradeDrop => Roll(GameAssetType.PromotionMaterials, table.Dice_PromotionMaterials_Main_Grade),
            GameAssetType.CraftingMaterialsGradeDrop => Roll(GameAssetType.CraftingMaterials, table.Dice_CraftingMaterials_Grade),
            _ => item.count > 0 ? [item] : [],
        };

        // A count of 3 makes three separate rolls, and a roll of 0 yields nothing. Results of 11,
        // 0 and 11 leave two single items, which Give sums afterwards.
        IEnumerable<ItemDescriptor> Roll(GameAssetType type, Func<int, Random, int> dice) => Enumerable.Range(0, (int)item.count)
            .Select(_ => new ItemDescriptor { type = type, idx = dice(item.idx, player.Random), count = 1, bf = item.bf })
            .Where(material => material.idx != 0);
    }

    private ItemDescriptor[] Add(ItemDescriptor item)
    {
        switch (item.type)
        {
            // This guarded case must stand before the plain one. An owned character of grade 3
            // becomes 3 * 100 = 300 free gems, and the gems, not the character, are reported as
            // received. Without a table row it counts as one star.
            case GameAssetType.Characters when Count(item.type, item.idx) > 0:
                var stars = player.Tables.Characters.FindCharacter(item.idx)?.grade ?? 1;
                return Add(Items.Of(GameAssetType.Fin_Free_Gem, 0, stars * GemsPerDuplicateStar));
            case GameAssetType.Characters:
                Roster.Join(player, item.idx);
                break;
            case GameAssetType.CharacterCostumes:
                Roster.AddCostume(player, item.idx);
                break;
            case GameAssetType.EquipItems:
                // No pack carries equipment: the client sees these with its next snapshot.
                for (var piece = 0; piece < item.count; piece++)
                {
                    Smithy.AddPiece(player, item.idx);
                }

                break;
            case GameAssetType.None or GameAssetType.Free:
                return [];
            default:
                Change(item.type == GameAssetType.Fin_Gem ? GameAssetType.Fin_Free_Gem : item.type, item.idx, item.count);
                break;
        }

        return [item];
    }

    private void Take(ItemDescriptor cost)
    {
        // Free gems go first. With 120 free and 500 paid, a price of 300 takes the 120 and changes
        // the paid ones by 120 - 300 = -180. If the free gems cover the price, the paid row
        // changes by 0 but is still touched and sent.
        if (cost.type is GameAssetType.Fin_Free_Gem or GameAssetType.Fin_Gem)
        {
            var free = Math.Min(cost.count, Balance(GameAssetType.Fin_Free_Gem).amount);
            Change(GameAssetType.Fin_Free_Gem, 0, -free);
            Change(GameAssetType.Fin_Paid_Gem, 0, free - cost.count);
        }
        else
        {
            Change(cost.type, cost.idx, -cost.count);
        }
    }

    /// <summary>
    /// A positive amount gives, a negative one takes. Each branch must touch its row, or the change
    /// would be missing from the answer.
    /// </summary>
    private void Change(GameAssetType type, int idx, long by)
    {
        if (type == GameAssetType.Stamina)
        {
            player.Member.stam_cur = Capped(player.Member.stam_cur + by);
            Touch(player.Member);
        }
        else if (type is GameAssetType.Fin_Gold or GameAssetType.Fin_Free_Gem or GameAssetType.Fin_Paid_Gem)
        {
            var balance = Balance(type);
            balance.amount = Capped(balance.amount + by);
            balance.recent_dt = player.Now;
            Touch(balance);
        }
        else
        {
            // A stack that falls to 0 stays in its list and is found again by the next grant.
            var stack = FindStack(type, idx) ?? NewStack(type, idx);
            stack.cnt = Capped(stack.cnt + by);
            stack.recent_dt = player.Now;
            Touch(stack);
        }
    }

    private StackedItem NewStack(GameAssetType type, int idx)
    {
        // A type without a list is an error in the tables and not in the request, hence an
        // exception other than Refusal.
        return type switch
        {
            GameAssetType.ConsumableItems => AddTo(State.Consumables),
            GameAssetType.CraftingMaterials => AddTo(State.CraftingMaterials),
            GameAssetType.PromotionMaterials => AddTo(State.PromotionMaterials),
            _ => throw new InvalidOperationException($"A table names {type} as a price or reward, which an account cannot hold."),
        };

        StackedItem AddTo<TStack>(List<TStack> stacks)
            where TStack : StackedItem, new()
        {
            // The row has to join the state's list, since the packs search those lists and would
            // not find a row that is only in the touched set.
            stacks.Add(new TStack { ridx = player.NewRowId(), accidx = player.Id, itemidx = idx, creation_dt = player.Now });
            return stacks[^1];
        }
    }
}
