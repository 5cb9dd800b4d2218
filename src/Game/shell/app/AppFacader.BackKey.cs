namespace Lanternwake.Game;

// The back key, which is Escape on a desktop.
public sealed partial class AppFacader
{
    public void tryAndroidButton()
    {
        if (Input.WasPressed(Key.Escape))
        {
            tryBackButton();
        }
    }

    /// <summary>In the town: closes the topmost popup, or else goes back one screen.</summary>
    public void tryBackButton()
    {
        if (mainstate == EAppMainState.Lobby_Common && !UI.TryClosePopupOne() && theUITown is { IsDestroyed: false } town)
        {
            town.TryBack();
        }
    }

    protected override void OnUpdate()
    {
        // The key removes a popup without running its action, and must not leave a screen that is waiting for an answer.
        if (bAppInit && !UI.IsBusy && !UI.TopPopupAwaitsAction)
        {
            tryAndroidButton();
        }
    }
}
