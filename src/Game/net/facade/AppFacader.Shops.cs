namespace Lanternwake.Game;

// Store payments, the paid shop, the exchange shops and the mailbox.
public sealed partial class AppFacader
{
    /// <summary>The payment requests name this level, whatever the account's is.</summary>
    private const int PaymentAccountLevel = 1;

    public void RequestPaymentsPrepare(string prdmanidx) =>
        SendToStore(new payments_prepare_req { manidx = prdmanidx }, PaymentAccountLevel);

    public void on_payments_prepare_res(payments_prepare_res res) => URxMessage.Publish(new PaymentsPrepareResultEvent { res = res });

    public void RequestPaymentsSuccess(string prdmanidx, string receiptdata, long pseq) =>
        SendToStore(new payments_success_req { pseq = pseq, productcode = prdmanidx, receiptdata = receiptdata }, PaymentAccountLevel);

    public void on_payments_success_res(payments_success_res res) => URxMessage.Publish(new PaymentsSuccessResultEvent { res = res });

    /// <remarks>Its answer has no handler.</remarks>
    public void RequestPaymentsCancel(string prdmanidx) =>
        SendToStore(new payments_cancel_req { productcode = prdmanidx }, PaymentAccountLevel);

    public void RequestPaidShopEnter() => SendToStore(new paidshop_enter_req(), Account.AccData.theGameMember.acc_lv);

    public void on_paidshop_enter_res(paidshop_enter_res res) => URxMessage.Publish(new PaidShopEnterResultEvent { res = res });

    public void RequestPaidShopBuyCharacter(int prdidx) => Send(new paidshop_buy_character_req { prdidx = prdidx });

    public void on_paidshop_buy_character_res(paidshop_buy_character_res res)
    {
        Account.SynchPlayingRecord(res.thePR);
        Account.SynchAssets(res.rcvandupdate);
        URxMessage.Publish(new PaidShopBuyCharacterResultEvent { res = res });
    }

    public void RequestPaidShopBuyETC(int prdidx) => Send(new paidshop_buy_etc_req { prdidx = prdidx });

    public void on_paidshop_buy_etc_res(paidshop_buy_etc_res res)
    {
        Account.SynchAssets(res.rcvandupdate);
        URxMessage.Publish(new PaidShopBuyETCResultEvent { res = res });
    }

    public void Request_PersonalShop_Status() => Send(new personalshop_status_req { cver = Application.Version });

    public void on_personalshop_status_res(personalshop_status_res res)
    {
        res.exchangeshoplist.ForEach(Account.SynchExchangeShop);
        URxMessage.Publish(new PersonalShopStatusResultEvent { res = res });
    }

    public void Request_PersonalShop_Buy(int shopidx, int prdidx, int cnt) =>
        Send(new personalshop_buy_req { shopidx = shopidx, prdidx = prdidx, cnt = cnt });

    public void on_personalshop_buy_res(personalshop_buy_res res)
    {
        Account.SynchExchangeShop(res.shopinfo);
        Account.SynchAssets(res.synch);
        URxMessage.Publish(new PersonalShopBuyResultEvent { res = res });
    }

    public void RequestMailBoxList() => Send(new mailbox_list_req());

    public void on_mailbox_list_res(mailbox_list_res res)
    {
        Account.Cnt_mail = res.maillist?.Count ?? 0;
        URxMessage.Publish(new MailBoxListResultEvent { res = res });
    }

    public void RequestMailBoxTake(List<MailID> ridxlist) => Send(new mailbox_takepackage_req { ridx_list = ridxlist });

    public void on_mailbox_takepackage_res(mailbox_takepackage_res res)
    {
        Account.SynchAssets(res.rcvandupdate);
        URxMessage.Publish(new MailBoxTakeResultEvent { res = res });
    }

    private void SendToStore(StoreRequest request, int accountLevel)
    {
        request.accLv = accountLevel;
        request.mkt = marketType;
        request.langCode = Language.ToString();
        request.nationCode = Language.ToString();
        Send(request);
    }
}
