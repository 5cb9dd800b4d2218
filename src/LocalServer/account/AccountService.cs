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
    public void Edit(long accidx, Action<AccountEditor> edit) => database.InTransaction(() => Change(accidx, player =>
    {
        edit(new AccountEditor(player));
        return player;
    }));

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

    internal object InSession(ClientRequestHeader header, bool isFromBattle, Func<Player, object> work) => database.InTransaction(() =>
    {
        Refusal.Unless(store.IsSession(header.accidx, header.skey), ErrorCode.C_ExpireSession);
        return Change(header.accidx, work, isFromBattle);
    });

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

    private object Change(long accidx, Func<Player, object> work, bool isFromBattle = false)
    {
        var player = NewPlayer(accidx, store.Load(accidx));
        Upkeep.CatchUp(player, isFromBattle);
        var answer = work(player);

        // The answer holds the account's own rows, so this stamps it too.
        Upkeep.Stamp(player);
        store.Save(accidx, player.State);
        return answer;
    }

    private Player NewPlayer(long accidx, AccountState state) => new(accidx, state, content.World, clock.Now, random, database);
}
