/*
 * Lists the bosses of the running conquest season as cards beneath a header with the owned
 * tickets. SetData rebuilds the cards from the table and pairs each with the account's record; the
 * cards handle their own taps. Without a season it fills nothing and leaves for the quest home.
 */
namespace Lanternwake.Game;

/// <summary>The bosses of the current conquest season, and the tickets owned.</summary>
public sealed class UI_Quest_ConquestBossList : QuestScreen
{
    public const string TemplatePath = "Quests/Conquests/UI_Quest_ConquestBossList";

    private Button btnback = null!;
    private Node bosslist = null!;
    private Image ticketimg = null!;
    private Label ticketowntxt = null!;
    private Button btnexchange = null!;

    public void SetData()
    {
        if (ConquestBossFacts.Season is not { } season)
        {
            // Changes the screen and shows the reason, so the return has to follow: the code below
            // needs a season.
            LeaveClosedMode(QuestTexts.NoConquestSeason);
            return;
        }

        ticketimg.Sprite = ConquestBossFacts.TicketIcon;
        ShowTickets();
        bosslist.DestroyChildren();
        // The table is filtered by the season's eqidx, so bosses of other seasons stay out.
        foreach (var boss in Tables.Conquests.conquest_bosslist.Where(boss => boss.eqidx == season.eqidx))
        {
            var node = Assets.CreateUIWithMono<ConquestBossNode>(ConquestBossNode.TemplatePath, bosslist)!;
            // The card opens the boss detail through theUITown, so it needs the reference before
            // it can be tapped.
            node.theUITown = theUITown;
            // RecordOf gives null for a boss without a record, which the card treats as no tries
            // used and full health.
            node.SetData(boss, ConquestBossFacts.RecordOf(boss), ConquestBossFacts.Ticket);
        }
    }

    public override void OnClickBack()
    {
        if (!theUITown.ScreenState_TryBack())
        {
            theUITown.GoScreen_Quest_Conquest_Home("");
        }
    }

    protected override void OnStart()
    {
        SetUICaptions();
        btnback.OnClick(OnClickBack);
        btnexchange.OnClick(OpenExchangeShop);
        this.FollowHoldings(ShowTickets);
    }

    /// <summary>Tickets may be traded for in the exchange shop that opens over the list.</summary>
    private void ShowTickets() => ticketowntxt.Text = Captions.Number(ConquestBossFacts.TicketsOwned);

    /// <summary>
    /// The bosslist row starts empty; until SetData adds cards, the scroll area has only its empty
    /// caption to show.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(UI_Quest_ConquestBossList screen) =>
        ScreenFrame(QuestArt.ConquestBackdrop,
            ScreenHeader(out screen.btnback, Caption("ui_quest_bosses"), QuestViews.ExchangeButton(out screen.btnexchange,
                Currency(Picture(out screen.ticketimg), Text(out screen.ticketowntxt)))),
            SideScroll(Columns(Gap.Medium).Bind(out screen.bosslist)).WhenEmpty(Caption("ui_list_empty")));
}
