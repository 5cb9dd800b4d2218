namespace Lanternwake.Game;

/// <summary>One day's reward of a login bonus. A tap shows the item's card.</summary>
public sealed class LoginBonudDayNode : Component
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

    [Template(TemplatePath)]
    private static Node Layout(LoginBonudDayNode day) =>
        Card(Text(out day.daytxt).Bold().OneLine().Centered(), day.Reward(96).AlignX(Align.Center), day.TodayMark())
            .Pad(Gap.Small, 12, Gap.Small, Gap.Medium).Tappable(out day.btninfo);

    private Node Reward(float size) =>
        Slot(out frame, out icon, size).Holding(
            Stack(Icon("check", 44).At(Anchor.TopLeft, -6, -6)).On(Surface.Well).Named(nameof(getobj)).Bind(out getobj),
            Text(out cnttxt).Heading().Outlined().OneLine().RightAligned().AlignY(Align.End).Margin(4, 0, 8, 2));

    private Node TodayMark() => SelectionRing().Named(nameof(focobj)).Bind(out focobj);
}
