namespace Lanternwake.Game;

// Stamina, the chest farm, tutorials and the idle auto-defence.
public sealed partial class AppFacader
{
    public void RequestStaminaCharge(stamina_charge_req.usetype ut, int cnt) => Send(new stamina_charge_req { ut = ut, cnt = cnt });

    public void on_stamina_charge_res(stamina_charge_res res)
    {
        Account.SynchGameMember(res.gm);
        res.finances.ForEach(Account.SynchFinance);
        res.consumItems.ForEach(Account.SynchConsumeItemData);
        URxMessage.Publish(new StamChargeResult { res = res });
    }

    public void Request_chestfarms_claim(int cidx) => Send(new chestfarms_claim_req { cidx = cidx });

    public void on_chestfarms_claim_res(chestfarms_claim_res res)
    {
        Account.SynchTownChest(res.srcdata);
        Account.SynchAssets(res.rcvandupdate);
        URxMessage.Publish(new TownChestOpenResult { res = res });
    }

    public void Request_tutorial_start(int tidx) => SendInBackground(new tutorial_start_req { tidx = tidx });

    public void on_tutorial_start_res(tutorial_start_res res)
    {
        Account.SyncTutorialProgress(res.tp);
        Account.SynchAssets(res.rcvandupdate);
        URxMessage.Publish(new TutorialStartResult { res = res });
    }

    public void Request_iad_charge() => SendInBackground(new iad_charge_req());

    public void on_iad_charge_res(iad_charge_res res)
    {
        Account.SynchIdleAutoDefense(res.iad);
        URxMessage.Publish(new IAD_ChargeResponse { res = res });
    }

    public void Request_iad_take() => Send(new iad_take_req());

    public void on_iad_take_res(iad_take_res res)
    {
        Account.SynchIdleAutoDefense(res.iad);
        Account.SynchAssets(res.assetsUpdatePackByRewarding);
        URxMessage.Publish(new IAD_TakeResponse { res = res });
    }
}
