/*
 * Supplies the offer for the relic slot and unlocks it on screen when the result message arrives.
 * Taps, the lock and the price are handled by the base class.
 */
namespace Lanternwake.Game;

/// <summary>The party's relic slot. It can be unlocked, but takes no item.</summary>
public sealed class Party_ShareEquipSlot : PartyShareSlot
{
    protected override UnlockOffer Offer => new(
        "label_relic_unlock",
        "label_desc_shareequip",
        "label_relic",
        CommonConstraints.unlock_paidgem_shareequipslot,
        UnlockPartyShareSlotAsk.EquipmentSlot);

    internal static Node Build(out Party_ShareEquipSlot slot) => (slot = new Party_ShareEquipSlot()).Layout();

    protected override void OnStart() => URxMessage.Subscribe<UnLockShareEquipSlotResult>(this, OnUnLockShareEquipSlotResult);

    private void OnUnLockShareEquipSlotResult(UnLockShareEquipSlotResult message)
    {
        // Lifts the lock and hides the price without waiting for a redraw of the party.
        SetEmpty(false, "");
        PlayUnlockEffect();
    }
}
