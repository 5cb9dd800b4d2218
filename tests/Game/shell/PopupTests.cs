/*
 * Checks how popups open, fade, take clicks and close, and how the item widgets shown in them
 * fill. Each test has a game of its own, and the callbacks write into ran, so one list shows what
 * ran, how often and in which order. Closing takes time: a popup lives on while it fades out, and
 * many checks look at just that stretch.
 */
namespace Lanternwake.Game.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Begin.NewAccount);
    private readonly List<string> ran = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AQuestionIsAnsweredOnceAndClosesEvenWhilePaused()
    {
        // With the scale at 0 scaled time stands still, so the fade has to run on real time or the
        // popup would never go.
        Time.Scale = 0;
        var popup = UI.CreatePopupYesNo("?", () => ran.Add("yes"), () => ran.Add("no"));
        popup.SetOncloseCallBack(() => ran.Add("close"));
        game.Tap(popup.btn_Yes);
        // Tapped by position, since the popup is already closing: neither a second yes nor a late
        // no may run.
        game.TapAt(popup.btn_Yes.Node.Box.ScreenRect.Center);
        game.TapAt(popup.btn_No.Node.Box.ScreenRect.Center);
        game.Wait(0.3f);
        // Closing or showing it again midway must neither restart the fade nor bring the popup
        // back; it still goes 0.5 s after the first tap.
        popup.ClosePopup();
        popup.FadeShow();
        Assert.False(popup.IsDestroyed);

        game.Wait(0.2f);
        Assert.True(popup.IsDestroyed);
        Assert.Equal(["yes", "close"], ran);
    }

    /// <param name="fadeSeconds">0: opened without a fade.</param>
    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    public void APopupTakesAClickAtOnceWhetherItFadesInOrNot(float fadeSeconds)
    {
        var popup = UI.CreatePopupYesNo("?", () => ran.Add("yes"));
        if (fadeSeconds > 0)
        {
            popup.FadeShow(fadeSeconds);
        }

        // One frame into a two-second fade the popup is barely visible, but it must already take
        // the click.
        game.Frame();
        game.TapAt(popup.btn_Yes.Node.Box.ScreenRect.Center);
        Assert.Equal(["yes"], ran);
    }

    [Fact]
    public void APopupThatHasFadedOutCanStillBeClosed()
    {
        var popup = UI.CreatePopupYesNo("?");
        // The close comes when the popup is already faded out, so it can't wait for a fade that
        // has nothing left to do.
        popup.FadeHide(popup.ClosePopup);

        game.WaitUntil(() => popup.IsDestroyed, timeout: 2);
    }

    [Fact]
    public void EscapeRemovesTheTopPopupUnlessSomethingWaitsOnIt()
    {
        var waiting = UI.CreatePopupConfirm("with an action", () => ran.Add("ok"));
        var plain = UI.CreatePopupConfirm("without");
        // While the network indicator is up, the back key must close nothing.
        UI.ShowNetworkIndicator();
        game.Escape();
        Assert.False(plain.IsDestroyed);

        UI.HideNetworkIndicator();
        // The first key removes the plain popup. The second meets the one with an action, which
        // stays, and its action must not run.
        game.Escape();
        game.Escape();
        Assert.Equal((true, false), (plain.IsDestroyed, waiting.IsDestroyed));
        Assert.Empty(ran);
    }

    [Fact]
    public void ASceneChangeEndsThePauseAndThePopupsButNotTheBusyOverlay()
    {
        UI.CreatePopupConfirm("left behind");
        UI.ShowNetworkIndicator();
        Time.Scale = 0;
        App.GoTown();
        game.Frame();

        // The overlay belongs to a request that may outlive the scene, so it stays until it is
        // hidden.
        Assert.Equal((1, 0, true), (Time.Scale, UI.PopupCount, UI.IsBusy));
    }

    [Fact]
    public void TheStateStringListsRestorablePopupsBottomFirst()
    {
        // The empty state is left out, and so are the plain popups in between, which have none to
        // restore.
        foreach (var state in (string[])["First,1", "", "Last,0.5"])
        {
            UI.uilayerholder.Parent_Popup.AddChild(new Node().With(new Restorable(state)));
            UI.CreatePopupConfirm("between");
        }

        Assert.Equal("First,1\nLast,0.5\n", UI.GetPopupStateString());
    }

    [Fact]
    public void ItemWidgetsMarkAShortfallAndATapShowsWhatIsOwned()
    {
        var gold = new ItemDescriptor { type = GameAssetType.Fin_Gold, count = 1500 };
        var price = UI.OpenPopup<PriceNode>(PriceNode.TemplatePath)!;
        // The second argument is what the player owns, and the price comes from the descriptor:
        // 1499 of 1500 falls short.
        price.SetData(gold, 1499);
        Assert.Equal("<color=red>1,500</color>", price.cnttxt.Text);
        price.SetData(gold, 1500);
        Assert.Equal("1,500", price.cnttxt.Text);

        var material = UI.OpenPopup<UI_ItemNode>(UI_ItemNode.TemplatePath)!;
        // Here the roles are swapped: the descriptor holds what is owned, and 1501 is what is
        // needed.
        material.SetData(gold, 1501);
        Assert.Equal("<color=red>1500</color>/1501", material.cnttxt.Text);

        var slot = UI.OpenPopup<CommonItemSlot>(CommonItemSlot.TemplatePath)!;
        slot.SetData(gold);
        game.Tap(slot);
        Assert.Equal($"{Account.GetGold():n0}", game.WaitFor<Popup_ItemInfo>().txtcnt.Text);
    }

    [Fact]
    public void OnlyAFirstFillOfTheTopGradeWithItsEffectAllowedSparklesAndSounds()
    {
        var topGrade = Tables.InvenItems.craftingmateriallist.First(row => row.grade == 4);
        var item = new ItemDescriptor { type = GameAssetType.CraftingMaterials, idx = topGrade.uidx, count = 1 };
        var fanfare = Assets.LoadSound("Special & Powerup (2)");
        var effects = SFXPlayManager.Instance.GetMixer(MixerPlayer.sfxcommon)!.sources;
        int Fanfares() => effects.Count(source => source.IsPlaying && source.Clip == fanfare);
        CommonItemSlot Slot() => UI.OpenPopup<CommonItemSlot>(CommonItemSlot.TemplatePath)!;

        var quiet = Slot();
        quiet.SetData(item);
        // A first fill without leave destroys the effect, so a later fill that allows it has
        // nothing left to show.
        Assert.Equal((0, true), (Fanfares(), quiet.vfx_g_4.IsDestroyed));
        quiet.SetData(item, bAllowVFX: true);
        Assert.Equal(0, Fanfares());

        var shown = Slot();
        shown.SetData(item, bAllowVFX: true);
        Assert.Equal((1, true), (Fanfares(), shown.vfx_g_4.Active));
    }

    [Fact]
    public void ALongRewardListStartsAtItsTopAlsoWhenRefilled()
    {
        // Twelve entries make the list longer than its view, so that it can scroll.
        var items = Enumerable.Repeat(new ItemDescriptor { type = GameAssetType.Fin_Gold, count = 5 }, 12);
        var popup = UI.OpenPopup<Popup_ItemRecvInfo>(Popup_ItemRecvInfo.TemplatePath)!;
        popup.SetData(items, true);
        game.Wait(1);
        game.ScrollTo(popup.contlist.Children[^1]);
        // The scroll value runs from 1 at the top to 0 at the bottom.
        Assert.True(popup.contscroll.Value < 0.1f);

        popup.SetData(items, false);
        game.Wait(1);
        // Still twelve: a refill replaces the entries and doesn't append to them.
        Assert.Equal((12, 1), (popup.contlist.Children.Count, popup.contscroll.Value));
    }

    private sealed class Restorable(string state) : BaseWorkingUIInTown
    {
        public override string GetStateString() => state;
    }
}
