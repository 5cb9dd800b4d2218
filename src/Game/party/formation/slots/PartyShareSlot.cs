namespace Lanternwake.Game;

/// <summary>A slot that the whole party shares. It is locked until the account buys it, for all parties at once.</summary>
public abstract partial class PartyShareSlot : Component
{
    private const string UnlockEffect = "vfx/UX/unlock";

    private Button btn = null!;
    private Node lockobj = null!, vfx = null!;
    private Label pricetxt = null!;
    private bool block;

    public string PriceText => $"{Captions.Get(UnlockPartyShareSlotAsk.CurrencyCaption)}{StringManager.NewLine}{Captions.Number(Offer.Price)}";

    protected Image icon { get; private set; } = null!;

    protected Image frame { get; private set; } = null!;

    protected abstract UnlockOffer Offer { get; }

    public virtual void SetEmpty(bool block, string pricestring)
    {
        this.block = lockobj.Active = pricetxt.Active = block;
        vfx.Clear();
        pricetxt.Text = pricestring;
        MemberDisplay.ShowEmpty(icon, frame);
    }

    protected override void OnCreate() => btn.OnClick(OnClick);

    /// <summary>Any redraw of the slot ends the effect, so it must come last.</summary>
    protected void PlayUnlockEffect() => UIEffect.Play(UnlockEffect, vfx);

    protected virtual void OnClickUnlocked()
    {
    }

    private void OnClick()
    {
        if (!block)
        {
            OnClickUnlocked();
            return;
        }

        UI.OpenPopup<UnlockPartyShareSlotAsk>(UnlockPartyShareSlotAsk.TemplatePath)!
            .SetData(Captions.Get(Offer.Title), Captions.Get(Offer.Description), Captions.Get(Offer.Name), Offer.Price, Offer.Type);
    }

    /// <summary>The caption keys, the price in paid gems and the type with which a locked slot is offered.</summary>
    protected sealed record UnlockOffer(string Title, string Description, string Name, int Price, int Type);
}
