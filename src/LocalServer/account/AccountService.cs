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
        out _));

    /// <summary>Edits the guest account of a device (the preference "APPUID"), and makes it first if the device is new.</summary>
    /// <returns>The account's <c>accidx</c>.</returns>
    public long EditGuest(string deviceId, Action<AccountEditor> edit)
    {
        var accidx = database.InTransaction(() => FindOrCreate(new Credential((int)CDType.Guest, deviceId, deviceId)));
        Edit(accidx, edit);
        return accidx;
    }

    internal login_res SignIn(login_req request) => database.InTransaction(() =>
    {
        var accidx = FindOrCreate(new Credential(request.cd_type, request.cd_token, request.cd_pwd));
        return new login_res { cd_type = request.cd_type, accidx = accidx, skey = store.OpenSession(accidx) };
    });

    /// <exception cref="StorageFault">The request changed the account, and the change cannot be saved.</exception>
    internal object InSession(ClientRequestHeader header, bool isFromBattle, Func<Player, object> work)
    {
        Func<object?>? unsaved = null;
        try
        {
            return database.InTransaction(() =>
            {
                Refusal.Unless(store.IsSession(header.accidx, header.skey), ErrorCode.C_ExpireSession);
                return Change(header.accidx, work, isFromBattle, out unsaved);
            });
        }
        catch (StorageFault)
        {
            if (unsaved?.Invoke() is { } answer)
            {
                return answer;
            }

            throw;
        }
    }

    private long FindOrCreate(Credential credential)
    {
        var credentials = new CredentialStore(database);
        if (credentials.Authenticate(credential, clock.Now) is { } known)
        {
            return known;
        }

        var accidx = store.Add();
        credentials.Link(accidx, credential, clock.Now);
        var player = NewPlayer(accidx, new AccountState());
        NewAccount.SetUp(player);
        store.Save(accidx, player.State);
        return accidx;
    }

    /// <param name="unsaved">
    /// Afterwards, should the save fail: the answer if the work has only read, else null. What time alone does to the account, its
    /// catch-up and the stamps, is not lost unsaved: the next request that is saved does it again.
    /// </param>
    private object Change(long accidx, Func<Player, object> work, bool isFromBattle, out Func<object?> unsaved)
    {
        var (stored, now) = (store.Load(accidx), clock.Now);
        var player = CaughtUp(accidx, stored, now, isFromBattle);
        var changes = database.Changes;
        var answer = work(player);

        // The answer holds the account's own rows, so this stamps it too.
        Upkeep.Stamp(player);
        var (state, hasWritten) = (Json.Serialize(player.State), database.Changes != changes);
        unsaved = () =>
        {
            var untouched = CaughtUp(accidx, stored, now, isFromBattle);
            Upkeep.Stamp(untouched);
            return !hasWritten && Json.Serialize(untouched.State) == state ? answer : null;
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
