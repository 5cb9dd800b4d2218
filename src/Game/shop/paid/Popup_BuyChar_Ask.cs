namespace Lanternwake.Game;

// PENDING: only what the halls call.
public sealed partial class Popup_BuyChar_Ask : BasePopupCanvas
{
    public void SetData(DT_Characters.CharacterBaseInfo cbaseinfo, DT_Shops.CharacterProduct prd)
    {
    }
}
