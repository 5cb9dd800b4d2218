namespace Lanternwake.LocalServer;

/// <summary>An account for the length of one request, with all that the rules need to act on it.</summary>
internal sealed class Player
{
    // Keeps row ids apart between accounts, so that another account's record is never mistaken for one's own.
    private const long RowIdsPerAccount = 1_000_000_000;

    public Player(long id, AccountState state, World tables, DateTime now, Random random, Database database)
    {
        Id = id;
        State = state;
        Tables = tables;
        Now = now;
        Random = random;
        Assets = new Ledger(this);
        Credentials = new CredentialStore(database);
        Receipts = new ReceiptStore(database);
    }

    public long Id { get; }

    public AccountState State { get; }

    public World Tables { get; }

    public DateTime Now { get; }

    public Random Random { get; }

    public Ledger Assets { get; }

    public CredentialStore Credentials { get; }

    public ReceiptStore Receipts { get; }

    public GameMember Member => State.Member;

    public Calendar Calendar => new(Member.creation_dt.Date, State.Day);

    /// <summary>The row of the player's rank.</summary>
    public DT_PlayerLevel.LevelDesc Rank => Tables.PlayerLevel.FindLevel(Member.acc_lv) ?? Tables.PlayerLevel.playerlevellist[^1];

    public PartyStats Stats => new(Tables, State.Characters, State.Equipment);

    public long NewRowId() => (Id * RowIdsPerAccount) + ++State.RowsMade;

    /// <summary>Refuses a request that names a row made for another account, or for none.</summary>
    public void RequireOwn(long ridx) => Refusal.UnlessWellFormed(ridx / RowIdsPerAccount == Id);

    /// <summary>Whole seconds since a moment; 0 if the clock has been set back behind it.</summary>
    public long SecondsSince(DateTime moment) => Math.Max(0, (Now - moment).Ticks / TimeSpan.TicksPerSecond);

    public Character? FindCharacter(long ridx) => State.Characters.Find(character => character.ridx == ridx);

    public EquipItems? FindEquipment(long ridx) => State.Equipment.Find(item => item.ridx == ridx);

    public DT_Characters.CharacterBaseInfo RowOf(Character character) =>
        Tables.Characters.FindCharacter(character.charuidx) ?? throw new Refusal(ErrorCode.Char_NoSuch);
}
