/*
 * Opens shared popups directly with sample data, pictures each and closes it again, then does the
 * same for widgets, a loading splash, a test scene and a generator of monster icons. Show holds
 * the common ending of a popup's turn, and the popup must be open before it is called. ShowWidgets
 * leaves its dialog standing, because Popups goes on to tap a slot in it.
 */
using static Lanternwake.Game.Kit;

namespace Lanternwake.Dev;

/// <summary>The popups and widgets that all features share, with sample contents, and the scenes that play never reaches.</summary>
static class CommonPopupsTour
{
    /// <summary>
    /// Built anew at each read. The order matters to ShowWidgets, which picks flags by index: 0 is
    /// gold, 1 is gems, and from 2 on comes the first crafting material of each grade.
    /// </summary>
    static List<ItemDescriptor> SampleItems =>
    [
        new() { type = GameAssetType.Fin_Gold, count = 1_250_000 },
        new() { type = GameAssetType.Fin_Gem, count = 50, bf = true },
        .. DatatableHOlder.Instance.InvenItemsData.Data.craftingmateriallist.DistinctBy(row => row.grade)
            .Select(row => new ItemDescriptor { type = GameAssetType.CraftingMaterials, idx = row.uidx, count = 3 }),
    ];

    [Tour(Begin.NewAccount)]
    static void Popups(Tour tour)
    {
        tour.Snapshot(UILayerHolder.TemplatePath);
        var tip = Captions.Get("tip3");
        UI.CreatePopupYesNo(Captions.Get("label_ns_stop_ask"));
        Show(tour, "Popup_YesNo", "btn_No");
        // The same popup is shown for both values of IsFull. The first is closed with btn_Close
        // and the second with btn_Retry, so both buttons get used; the empty callback leaves the
        // retry with nothing to repeat.
        App.ShowStorageTrouble(new ServerStorageTrouble(Path.Combine(tour.DataFolder, "server"), IsFull: true), ProtocolNumber.none, () => { });
        Show(tour, "Popup_Retry", "btn_Close");
        App.ShowStorageTrouble(new ServerStorageTrouble(Path.Combine(tour.DataFolder, "server"), IsFull: false), ProtocolNumber.none, () => { });
        tour.Picture("Popup_Retry.unwritable");
        tour.Tap("btn_Retry");
        tour.WaitUntilGone("Popup_Retry");
        UI.OpenPopup<Popup_ItemRecvInfo>(Popup_ItemRecvInfo.TemplatePath)!.SetData(SampleItems, true);
        Show(tour, "Popup_ItemRecvInfo", "btnclose");
        UI.OpenPopup<TopMostTicker>(TopMostTicker.TemplatePath)!.SetData(tip);
        Show(tour, "TopMostTicker", "btnok");
        UI.OpenPopup<CommonDeskPop>(CommonDeskPop.TemplatePath)!.SetData(tip);
        tour.Wait(2);
        Show(tour, "CommonDeskPop", "btn_close");

        ShowWidgets(tour);
        // Taps a slot in the dialog that ShowWidgets left open, which brings up the item's
        // details.
        tour.Tap(tour.WaitFor<CommonItemSlot>());
        Show(tour, "Popup_ItemInfo", "btnclose");
    }

    [Tour(Begin.NewAccount)]
    static void Unreached(Tour tour)
    {
        UI.MakeLoadingSplash();
        Scenes.Load(TestScene.Name);
        tour.Picture("UI_Loading", after: 0.5f);
        tour.Picture(TestScene.Name);
    }

    [Tour(Begin.Nothing)]
    static void MonsterIconCapture(Tour tour)
    {
        // Must be set before the generator runs: the last step looks for the icons in the tour's
        // own folder and ends as soon as one exists.
        Application.DataPath = tour.DataFolder;
        var page = Stack(IconButton(out var button, "lantern").At(Anchor.Center)).With(new Canvas());
        Scenes.Root.AddChild(page.With(new MobIconGen(button)));
        tour.Tap(button);
        tour.WaitUntil(() => Directory.EnumerateFiles(tour.DataFolder, "mob-*.png").Any());
    }

    static void Show(Tour tour, string popup, string closeButton)
    {
        tour.Picture(popup);
        tour.Tap(closeButton);
        // Waiting for the popup to go matters when the same name comes up again, as Popup_Retry
        // does: the next picture could otherwise catch the one being closed.
        tour.WaitUntilGone(popup);
    }

    static void ShowWidgets(Tour tour)
    {
        var (slots, nodes, prices) = (Row(Gap.Medium), Row(Gap.Small), Row(Gap.Medium));
        UI.uilayerholder.Parent_Popup.AddChild(Dialog(DialogSize.Medium, slots, nodes, prices));
        foreach (var (index, item) in SampleItems.Index())
        {
            // The index tests give single items a different look, so one picture covers several
            // states: the third and fourth slots each get one flag of their own, and only the
            // first node plays its effect.
            Assets.CreateUIWithMono<CommonItemSlot>(CommonItemSlot.TemplatePath, slots)!.SetData(item, false, index == 2, true, index == 3);
            Assets.CreateUIWithMono<UI_ItemNode>(UI_ItemNode.TemplatePath, nodes)!.SetData(item, index, bShowVFX: index == 0);
            Assets.CreateUIWithMono<PriceNode>(PriceNode.TemplatePath, prices)!.SetData(item, 100);
        }

        tour.Picture("CommonItemSlot");
    }
}
