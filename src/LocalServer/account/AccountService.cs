namespace Lanternwake.LocalServer;

/// <summary>The only way to an account: loads it, brings it up to date, lets the work change it, and commits.</summary>
public sealed class AccountService
{
    private readonly Database database;
    private readonly AccountStore store;
    private readonly Content content;
    private readonly ServerClock clock;
    private readonly Random random;

    internal AccountService(Database database, Content content, ServerClock clock, Random random)
    {
        this.database = database;
        this.content = content;
        this.clock = clock;
        this.random = random;
        store = new AccountStore(database);
    }

    /// <summary>The <c>accidx</c> of every account, oldest first.</summary>
    public IReadOnlyList<long> Ids => database.InTransaction(store.All);

    /// <summary>For tests and tools. A running client learns of the change at its next sign-in.</summary>
    public void Edit(long accidx, Action<AccountEditor> edit) => database.InTransaction(() => Change(
        accidx,
        player =>
        {
            edit(new AccountEditor(player));
            return player;
        },
        isFromBattle: false,
        isRead: false,
        out _));

    /// <summary>Edits the guest account of a device (the preference "APPUID"), and makes it first if the device is new.</summary>
    /// <returns>The account's <c>accidx</c>.</returns>
    public long EditGuest(string deviceId, Action<AccountEditor> edit)
    {
        var accidx = database.InTransaction(() => FindOrCreate(new Credential((int)CDType.Guest, deviceId, deviceId)));
        Edit(accidx, edit);
        return accidx;
    }

    /// <summary>A player who has an account signs in also while the disk is full: the new session waits in memory until then.</summary>
    internal login_res SignIn(login_req request)
    {
        var isKnown = false;
        return database.InTransaction(
            () =>
            {
                var credential = new Credential(request.cd_type, request.cd_token, request.cd_pwd);
                var known = Find(credential);
                isKnown = known != null;
                var accidx = known ?? Create(credential);
                return new login_res { cd_type = request.cd_type, accidx = accidx, skey = store.OpenSession(accidx) };
            },
            () => isKnown ? IfUnsaved.Keep : IfUnsaved.Refuse);
    }

    /// <param name="isRead">
    /// Whether the request only looks. While the disk is full it is answered, unless it has given or taken anything; rows that
    /// it made as it looked wait in memory, so that later answers show the same rows, until a commit saves them.
    /// </param>
    /// <exception cref="StorageFault">The request changed the account, and the change cannot be saved.</exception>
    internal object InSession(ClientRequestHeader header, bool isFromBattle, bool isRead, Func<Player, object> work)
    {
        Func<IfUnsaved> ifUnsaved = () => IfUnsaved.Refuse;
        return database.InTransaction(
            () =>
            {
                Refusal.Unless(store.IsSession(header.accidx, header.skey), ErrorCode.C_ExpireSession);
                return Change(header.accidx, work, isFromBattle, isRead, out ifUnsaved);
            },
            () => ifUnsaved());
    }

    private long FindOrCreate(Credential credential) => Find(credential) ?? Create(credential);

    private long? Find(Credential credential) => new CredentialStore(database).Authenticate(credential, clock.Now);

    private long Create(Credential credential)
    {
        var accidx = store.Add();
        new CredentialStore(database).Link(accidx, credential, clock.Now);
        var player = NewPlayer(accidx, new AccountState());
        NewAccount.SetUp(player);
        store.Save(accidx, player.State);
        return accidx;
    }

    /// <param name="ifUnsaved">
    /// Afterwards, should the save fail: whether the answer stands. What time alone does to the account, its catch-up and the
    /// stamps, is not lost unsaved: the next request that is saved does it again. Rows that a read makes are kept waiting.
    /// </param>
    private object Change(long accidx, Func<Player, object> work, bool isFromBattle, bool isRead, out Func<IfUnsaved> ifUnsaved)
    {
        var (stored, now) = (store.Load(accidx), clock.Now);
        var player = CaughtUp(accidx, stored, now, isFromBattle);
        var changes = database.Changes;
        var answer = work(player);

        // The answer holds the account's own rows, so this stamps it too.
        Upkeep.Stamp(player);
        var (state, hasWritten) = (Json.Serialize(player.State), database.Changes != changes);
        ifUnsaved = () =>
        {
            if (hasWritten)
            {
                return IfUnsaved.Refuse;
            }

            var untouched = CaughtUp(accidx, stored, now, isFromBattle);
            Upkeep.Stamp(untouched);
            return Json.Serialize(untouched.State) == state ? IfUnsaved.Answer
                : isRead && !player.Assets.HasTouched ? IfUnsaved.Keep
                : IfUnsaved.Refuse;
        };
        store.Save(accidx, state);
        return answer;
    }

    private Player CaughtUp(long accidx, string stored, DateTime now, bool isFromBattle)
    {
        var player = new Player(accidx, Json.Deserialize<AccountState>(stored), content.World, now, random, database);
        Upkeep.CatchUp(player, isFromBattle);
        return player;
    }

    private Player NewPlayer(long accidx, AccountState state) => new(accidx, state, content.World, clock.Now, random, database);
}
