using Lanternwake.Engine;
using Lanternwake.Game;
using static Lanternwake.Game.Kit;

namespace Lanternwake.Desktop;

/// <summary>The simulated store's payment screen, on which the player chooses how the payment ends.</summary>
public sealed class StoreSheet : BasePopupCanvas
{
    private Button btnApprove = null!;
    private Button btnCancel = null!;
    private Button btnDecline = null!;
    private Button btnDefer = null!;

    /// <summary>The back key must not take the sheet away: the game is waiting for its outcome.</summary>
    public override bool AwaitsAction => true;

    /// <param name="goods">What is being bought.</param>
    /// <param name="settle">Told why the payment did not go through, or null when it did.</param>
    internal static void Open(Goods goods, Action<StoreFailure?> settle)
    {
        var sheet = new StoreSheet();
        UIManager.Instance.uilayerholder.Parent_Popup.AddChild(sheet.Layout(goods).Named(nameof(StoreSheet)).With(sheet));
        Offer(sheet.btnApprove, null);
        Offer(sheet.btnCancel, StoreFailure.Cancelled);
        Offer(sheet.btnDecline, StoreFailure.Declined);
        Offer(sheet.btnDefer, StoreFailure.Deferred);
        sheet.FadeShow();

        void Offer(Button button, StoreFailure? outcome) => button.OnClick(() => sheet.CloseAfter(() => settle(outcome)));
    }

    private Node Layout(Goods goods) =>
        Dialog(DialogSize.Small,
            DialogTitle(BuiltInCaption("sim_store_title")),
            Row(Gap.Medium, Icon("info", 40), BuiltInCaption("sim_store_no_money").Tint(Palette.InfoText).Grow())
                .Pad(Gap.Medium, 12).On(Surface.Well),
            Row(Gap.Medium, Icon("shop", 56), Text(goods.Name).Bold().Grow(), Text(goods.Price).Heading().OneLine())
                .Pad(Gap.Medium, 12).On(Surface.Card),
            Grid(2, Gap.Medium,
                SecondaryButton(out btnDecline, BuiltInCaption("sim_store_decline")),
                SecondaryButton(out btnDefer, BuiltInCaption("sim_store_defer")),
                SecondaryButton(out btnCancel, BuiltInCaption("sim_store_cancel")),
                PrimaryButton(out btnApprove, BuiltInCaption("sim_store_approve"))));

    internal readonly record struct Goods(string Name, string Price);
}
