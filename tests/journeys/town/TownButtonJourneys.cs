/*
 * Taps the town's buttons and checks which screen, popup or character each one leads to. xUnit
 * makes a new instance for each case, so each gets its own game with the advanced account, and
 * Dispose ends it. Within a test, popups are closed before the next tap so that they do not cover
 * its button.
 */
namespace Lanternwake.Journeys.Tests;

public sealed class TownButtonJourneys : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Begin.AdvancedAccount);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachButtonOfTheHomeScreenOpensItsPopup()
    {
        (string Button, string Popup)[] cases =
        [
            ("btnGifts", "Popup_Gifts"),
            ("btnShop", "Panel_Shop"),
            ("btnExchange", "Popup_ExchangeList"),
            ("btnInventory", "Popup_Inventory"),
            ("UI_Town_Home > btnadspass", "Popup_AdVideo"),
            ("btngemcharge", "Panel_Shop"),
            ("btnstamcharge", "Popup_StamCharge_Step1"),
        ];

        foreach (var (button, popup) in cases)
        {
            game.Tap(button);
            game.WaitFor(popup);
            game.ClosePopups();
        }
    }

    [Fact]
    public void TheMenuBarsShortcutsWorkAwayFromHome()
    {
        // The forge leads away from home; btnfavomainonoff then shows the shortcuts that the
        // following taps need.
        game.Tap("btnForge");
        game.Tap("btnfavomainonoff");
        game.Tap("MemberListButton");
        game.WaitFor<UI_CharacterCommonList>();
        game.ClosePopups();
        game.Tap("favomenulistobj > btnadspass");
        game.WaitFor<Popup_AdVideo>();
        game.ClosePopups();

        // The path names the bar because the home screen has a btngoq too.
        game.Tap("HUD_MainMenuBar > btngoq");

        game.WaitFor<UI_Quest_MainQuest_StageDetail>();
        Assert.False(game.Sees("MemberListButton"));
    }

    /// <param name="gap">From the first press to the second; none for two presses in successive frames.</param>
    /// <param name="isDoubleClick">Whether the two clicks are near enough in time to be one double click.</param>
    [Theory]
    [InlineData(null, true)]
    [InlineData(0.1f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.45f, true)]
    [InlineData(0.6f, false)]
    public void ADoubleClickOnSetOutStopsAtTheStageDetailThatItOpens(float? gap, bool isDoubleClick)
    {
        game.WaitUntil(() => game.CanTap("UI_Town_Home > btngoq"));
        // Taken before the first press, because afterwards another screen stands in this place.
        var setOut = Sight.TapPoint(game.WaitFor("UI_Town_Home > btngoq"));
        game.DoubleTap("UI_Town_Home > btngoq", gap);
        game.Wait(1);

        // Prepare lies where Set out was: two separate clicks go on to the party.
        Assert.IsType<UI_Quest_MainQuest_StageDetail>(App.theUITown!.WorkingScreen);
        Assert.Equal(isDoubleClick ? [] : [nameof(UI_Party_Main)], UI.uilayerholder.Parent_Popup.Children.Select(popup => popup.Name));
        // At 0.45 s the second press is dropped, so btnPrepare still waits at that point; at 0.6 s
        // it has opened the party, and the point has no named target.
        Assert.Equal(isDoubleClick ? "btnPrepare" : null, PointerRouter.TargetAt(setOut!.Value)?.Name);
    }

    [Fact]
    public void TheAvatarIsTheChosenCharacterNotTheFirstOfItsBase()
    {
        var characters = Tables.Characters;
        game.Tap("btncharchange");
        game.Tap("UI_MemberCharacterItem");
        game.WaitUntilGone("TownAvatarChoose");

        var chosen = Account.AccData.mainCharacters.Single(owned => owned.ridx == Account.AccountLocalConfig_Get().townhome_charridx);
        var row = characters.FindCharacter(chosen.charuidx)!;
        // Guards the test's premise: if both rows had the same prefabs, the next check could not
        // tell the chosen character from its base.
        Assert.NotEqual(characters.FindBase(row.baseidx)!.prefabs, row.prefabs);
        Assert.Equal(row.prefabs, game.WaitFor<CharacterView>().Model!.grinfo.gname);
    }
}
