/*
 * Fills a shop card for a costume from its product row and the character tables, while the
 * handlers that the base class wires to its buttons stay empty.
 */
namespace Lanternwake.Game;

/// <summary>A costume's card. Costumes are not on sale yet: the shop makes no such card, and its buttons do nothing.</summary>
public sealed class ShopListItem_Costume : ShopListItem
{
    public const string TemplatePath = "TownSubsets/ShopSubsets/ShopListItem_Costume";

    public DT_Shops.CostumeProduct prdinfo = null!;

    public void SetData(DT_Shops.CostumeProduct prddesc, UI_Town ut)
    {
        (prdinfo, theUITown) = (prddesc, ut);
        // If the table has no such costume, the icon and name are left untouched and only the
        // frame and price are drawn.
        if (Tables.Characters.FindCostume(prddesc.cosidx) is { } costume)
        {
            charicon.Sprite = Assets.LoadCostumeIcon(costume.icon);
            txt_name.Text = Captions.Get(costume.name_cap);
        }

        gradeimg.Sprite = Assets.LoadGradeFrame(CharacterFacts.CostumeGrade);
        pricetypeimg.Sprite = GameAssetCodeUtil.GetIconSprite(prddesc.Price);
        // Bypasses ShowPrice, so the figure has no separators and never turns red: 1500 reads
        // "1500".
        txt_price.Text = $"{prddesc.price_count}";
    }

    public override void buyProduct()
    {
    }

    public override void OnClickInfo()
    {
    }

    [Template(TemplatePath)]
    private static Node Layout(ShopListItem_Costume card) => card.Face();
}
