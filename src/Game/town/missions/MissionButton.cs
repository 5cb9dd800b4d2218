/*
 * Builds the home screen's missions button and keeps its badge current. Build binds the button and
 * badge to a new component, and OnStart wires the tap and the refresh message. The message only
 * triggers a redraw: the number is read from the account each time.
 */
namespace Lanternwake.Game;

/// <summary>The home screen's way to the missions, with the number of rewards that wait there.</summary>
public sealed class MissionButton : BaseWorkingUIInTown
{
    private Button btn = null!;
    private Node missions_notice = null!;
    private Label missions_cnt = null!;

    internal static Node Build(out MissionButton button)
    {
        button = new MissionButton();
        return PlaceButton(out button.btn, "missions", Caption("ui_home_missions"), "btnMissions")
            .Holding(Badge(out button.missions_cnt).Hidden().Bind(out button.missions_notice)).With(button);
    }

    protected override void OnStart()
    {
        btn.OnClick(() => UI.OpenPopup<Popup_Missions>(Popup_Missions.TemplatePath)?.SetData());
        URxMessage.Subscribe<RefreshMissionTakableCount>(this, _ =>
        {
            App.Log("GameEvent.RefreshMissionTakableCount");
            ShowBadge();
        });
        // The subscription covers later changes only, so the first count is drawn here.
        ShowBadge();
    }

    private void ShowBadge() => Popup_Missions.ShowBadge(missions_notice, missions_cnt, Account.Cnt_mission);
}
