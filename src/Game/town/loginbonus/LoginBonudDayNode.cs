namespace Lanternwake.Game;

/// <summary>One day's reward of a login bonus. A tap shows the item's card.</summary>
public sealed partial class LoginBonudDayNode : Component
{
    public const string TemplatePath = "LoginBonus/LoginBonusDayNode";

    private Image icon = null!;
    private Image frame = null!;
    private Label cnttxt = null!;
    private Node focobj = null!;
    private Node getobj = null!;
    private Button btninfo = null!;
    private Label? daytxt;
    private ItemDescriptor _id = new();

    /// <param name="id">The reward.</param>
    /// <param name="bg">Whether it has been received.</param>
    /// <param name="bf">Whether it is today's.</param>
    public void SetData(ItemDescriptor id, bool bg, bool bf)
    {
        _id = id;
        cnttxt.Text = $"{id.count}";
        ItemPicture.Show(id, icon, frame);
        focobj.Active = bf;
        getobj.Active = bg;
    }

    public void SetDay(int dayno) => daytxt?.Text = Captions.Format("ui_loginbonus_day", dayno);

    /// <summary>The reward alone, without its day's card.</summary>
    internal static Node BuildLarge(out LoginBonudDayNode day)
    {
        day = new LoginBonudDayNode();
        return day.Reward(144).Holding(day.TodayMark()).Tappable(out day.btninfo).With(day);
    }

    protected override void OnStart() => btninfo.OnClick(() => UI.OpenPopupItemInfo(_id));

    private Node TodayMark() => SelectionRing().Named(nameof(focobj)).Bind(out focobj);
}
