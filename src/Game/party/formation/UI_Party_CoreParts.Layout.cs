/*
 * Builds one column for each member slot, numbered from 1, and registers every view in slotlist,
 * where Draw later finds it by slotidx.
 */
namespace Lanternwake.Game;

public sealed partial class UI_Party_CoreParts
{
    internal static Node Build(out UI_Party_CoreParts core)
    {
        core = new UI_Party_CoreParts();
        var cards = Columns(Gap.Small);
        for (var slotidx = 1; slotidx <= PartyInfo.MemberSlotCount; slotidx++)
        {
            cards.Holding(UI_PartyMember.Build(out var view, slotidx).Grow());
            core.slotlist.Add(view);
        }

        return cards.With(core);
    }
}
