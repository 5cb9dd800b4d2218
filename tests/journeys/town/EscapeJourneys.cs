namespace Lanternwake.Journeys.Tests;

/// <summary>The back key, which is Escape on a desktop.</summary>
public sealed class EscapeJourneys
{
    /// <param name="beneath">What lies beneath the popup that is closed: another popup, or a screen that Escape leaves.</param>
    /// <param name="after">From the close to Escape, while the closed popup still fades out.</param>
    [Theory]
    [InlineData("a popup", 0.1f)]
    [InlineData("a popup", 0.3f)]
    [InlineData("a screen", 0.1f)]
    [InlineData("a screen", 0.3f)]
    public void EscapeWhileAClosedPopupFadesOutActsAsIfItWereGone(string beneath, float after)
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        if (beneath == "a popup")
        {
            game.Tap("btnMissions");
            game.Tap("btnTake");
            game.Tap("Popup_ItemRecvInfo > btnclose");
        }
        else
        {
            game.OpenMainQuest();
            game.WaitFor<UI_Quest_MainQuest_Steps>();
            game.TapInTurn("btnfavomainonoff", "favomenulistobj > btnadspass");
            game.Tap("Popup_AdVideo > btnclose");
        }

        game.Wait(after);
        Assert.Equal(beneath == "a popup" ? 2 : 1, UI.PopupCount);
        game.Escape();
        if (beneath == "a popup")
            Assert.Equal([nameof(Popup_ItemRecvInfo)], UI.uilayerholder.Parent_Popup.Children.Select(popup => popup.Name));
        else
            Assert.IsType<UI_Quest_Home>(App.theUITown!.WorkingScreen);
    }
}
