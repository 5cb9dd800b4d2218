namespace Lanternwake.Dev;

static class TitleTour
{
    [Tour(Begin.Title)]
    static void FirstLaunch(Tour tour)
    {
        tour.Picture("Popup_Confirm");
        tour.Tap("btn_OK");
        tour.WaitFor("btn_login_guest");
        tour.Picture("SceneUI_Title.signin", after: 2.8f);

        // The virtual clock stands still during a download, so the panel is shown again as the patcher left it.
        var download = tour.WaitFor<UI_Title>().cdnobj;
        download.Active = true;
        tour.Picture("SceneUI_Title.download", after: 0.1f);
        download.Active = false;

        tour.SignIn();
        tour.Picture("SceneUI_Title", after: 0.5f);
        tour.Tap("btn_start");
        tour.WaitForScene(SceneNames.Loading);
        tour.Wait(3.1f);
        tour.Snapshot(SceneNames.Loading);
    }

    [Tour(Begin.Nothing)]
    static void Trouble(Tour tour)
    {
        tour.Server.Faults.AnnounceMaintenance(TimeSpan.FromHours(2));
        tour.Launch();
        tour.Picture("Popup_Confirm.maintenance");

        tour.Server.Faults.Clear();
        tour.Launch();
        tour.SignIn();
        tour.SilenceServer();
        tour.Tap("btn_start");
        tour.Picture("UI_NetworkIndicator");
    }
}
