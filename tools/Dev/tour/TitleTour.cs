namespace Lanternwake.Dev;

static class TitleTour
{
    [Tour(Begin.Title)]
    static void FirstLaunch(Tour tour)
    {
        tour.SignIn();
        tour.Picture("SceneUI_Title");
        tour.Tap("btn_start");
        tour.WaitForScene(SceneNames.Loading);
        tour.Wait(1);
        tour.Snapshot(SceneNames.Loading);
    }
}
