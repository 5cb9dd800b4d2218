/*
 * Pictures the title from the first launch to the loading screen, and the messages shown when
 * something is wrong. FirstLaunch and NoRoomForTheTables start at the title, whereas Trouble
 * starts from nothing, because the server has to announce its maintenance before the launch.
 */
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

        // The virtual clock stands still during a download, so the title is put back to how it looks at the end of one.
        var title = tour.WaitFor<UI_Title>();
        title.ShowFlowState("lc_chkcdn");
        (title.cdnobj.Active, title.btn_login_guest.Active, title.btn_login_google.Active) = (true, false, false);
        tour.Picture("SceneUI_Title.download", after: 0.1f);
        // SignIn taps btn_login_guest, which was hidden above, so the sign-in buttons have to be
        // back before it runs.
        title.cdnobj.Active = false;
        title.ShowSignInButtons();

        tour.SignIn();
        tour.Picture("SceneUI_Title", after: 0.5f);
        tour.Snapshot(SceneNames.Title);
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

        // Launch keeps the same server, so the announcement would still stand at the second
        // launch.
        tour.Server.Faults.Clear();
        tour.Launch();
        tour.SignIn();
        // Only the next request goes unanswered, so this comes after signing in and right before
        // the tap whose request is to hang.
        tour.SilenceServer();
        tour.Tap("btn_start");
        tour.Picture("UI_NetworkIndicator");
    }

    /// <summary>What a first launch says when the tables cannot be saved.</summary>
    [Tour(Begin.Title)]
    static void NoRoomForTheTables(Tour tour)
    {
        var bundles = PatchSystem.Instance.GetSavedAssetBundlePath();
        tour.WaitFor("Popup_Confirm");
        // Drops the launch's own popup unanswered, so that the message raised by hand is the one
        // pictured.
        UI.ClearPopup();
        App.ShowGoTitlePopup(string.Format(App.GetSystemCaption("lc_cdn_disk_full"), Path.GetFullPath(bundles)));
        tour.Picture("Popup_Confirm.diskfull");
        UI.ClearPopup();
        App.ShowGoTitlePopup(string.Format(App.GetSystemCaption("lc_cdn_not_writable"), Path.GetFullPath(bundles)));
        tour.Picture("Popup_Confirm.unwritable");
    }
}
