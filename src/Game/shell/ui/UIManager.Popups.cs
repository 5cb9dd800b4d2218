using System.Text;

namespace Lanternwake.Game;

// The popup layer and the popups that every part of the game opens.
public sealed partial class UIManager
{
    public int PopupCount => Popups.Count;

    /// <summary>
    /// Whether removing the topmost popup at once would drop something that its buttons or its closing are to do. A popup that
    /// only fades out after its close counts as gone.
    /// </summary>
    public bool TopPopupAwaitsAction => TopStandingPopup()?.Get<BaseCanvas>() is { AwaitsAction: true };

    private IReadOnlyList<Node> Popups => uilayerholder.Parent_Popup.Children;

    /// <summary>
    /// The topmost popup that has not been closed to fade out, or null. It is asked in every frame, so it walks the list itself
    /// and makes no garbage.
    /// </summary>
    private Node? TopStandingPopup()
    {
        for (var i = Popups.Count - 1; i >= 0; i--)
        {
            if (Popups[i].Get<BaseCanvas>() is not { IsFadingAway: true })
            {
                return Popups[i];
            }
        }

        return null;
    }

    /// <summary>Creates a template as the topmost popup; null when there is no such template.</summary>
    public T? OpenPopup<T>(string assetName)
        where T : class
    {
        var popup = AL.CreateUIWithMono<T>(assetName, uilayerholder.Parent_Popup);
        if (popup is Component { Node: var opened })
        {
            opened.Get<BaseCanvas>()?.MarkArrived();

            // A closed popup lets the pointer through while it fades out. Opened again meanwhile, it goes at once, so that the
            // two never answer the same messages.
            var fading = Popups.Where(other => other != opened && other.TemplatePath == opened.TemplatePath);
            foreach (var old in fading.Where(other => other.Get<BaseCanvas>() is { IsFadingAway: true }).ToList())
            {
                old.Destroy();
            }
        }

        return popup;
    }

    public void ClearPopup() => uilayerholder.Parent_Popup.Clear();

    /// <summary>
    /// Destroys the topmost popup at once, without its close action or a fade. False when none is open; one that has been closed
    /// and only fades out is left to its fade, as if it were gone.
    /// </summary>
    public bool TryClosePopupOne()
    {
        if (TopStandingPopup() is not { } top)
        {
            return false;
        }

        top.Destroy();
        return true;
    }

    public Popup_Confirm CreatePopupConfirm(string text, Action? Callback_Onclick = null) =>
        OpenPopup<Popup_Confirm>(Popup_Confirm.TemplatePath)!.SetText(text).SetOnclickCallBack(Callback_Onclick);

    public Popup_YesNo CreatePopupYesNo(string text, Action? Callback_Yes = null, Action? Callback_OnclickNo = null)
    {
        var popup = OpenPopup<Popup_YesNo>(Popup_YesNo.TemplatePath)!.SetText(text);
        popup.SetOnclickYesCallBack(Callback_Yes).SetOnclickNoCallBack(Callback_OnclickNo);
        return popup;
    }

    /// <summary>A failure that the player can mend: Retry runs <paramref name="retry"/>, and Close <paramref name="close"/>.</summary>
    public Popup_Retry CreatePopupRetry(string text, Action retry, Action? close = null)
    {
        var popup = OpenPopup<Popup_Retry>(Popup_Retry.TemplatePath)!.SetText(text);
        popup.SetOnclickYesCallBack(retry).SetOnclickNoCallBack(close);
        return popup;
    }

    public void OpenPopupItemInfo(ItemDescriptor id) => OpenPopup<Popup_ItemInfo>(Popup_ItemInfo.TemplatePath)?.SetData(id);

    /// <summary>Lists the items that the player has just been given.</summary>
    public void OpenPopupItemsReceived(IEnumerable<ItemDescriptor> items) =>
        OpenPopup<Popup_ItemRecvInfo>(Popup_ItemRecvInfo.TemplatePath)?.SetData(items, true);

    /// <summary>Shows where an item can be obtained.</summary>
    public void OpenPopupItemNaviInfo(ItemDescriptor id, UI_Town ut) =>
        OpenPopup<Popup_QuestNavigation>(Popup_QuestNavigation.TemplatePath)?.SetData(ut, id);

    /// <summary>Opens the exchange shop of the current conquest season, if it has one.</summary>
    public void OpenConquestExchangeShopWindow(UI_Town townui)
    {
        if (Account.questStatus.theConquestSeasonExchangeShop is { } shop)
        {
            townui.Open_ExchangeShop(shop.shopidx);
        }
    }

    /// <summary>The states from which the town restores the open popups: one line for each, bottom first, ended by "\n".</summary>
    public string GetPopupStateString()
    {
        var text = new StringBuilder();
        foreach (var popup in Popups)
        {
            if (popup.Get<BaseWorkingUIInTown>()?.GetStateString() is { Length: > 0 } state)
            {
                text.Append(state).Append('\n');
            }
        }

        return text.ToString();
    }
}
