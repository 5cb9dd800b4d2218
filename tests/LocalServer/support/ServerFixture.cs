/*
 * Gives each test built on it a running server, a signed-in client and two ways to the account:
 * requests through the client, as a player makes them, and direct edits through the server's
 * accounts. The constructor starts the server before it connects the client, and signs in before a
 * test body runs, since edits and reads find the account by the session's index. What the server
 * logs gathers in a queue, and a test whose queue is not empty fails in Dispose.
 */
using System.Collections.Concurrent;

namespace Lanternwake.LocalServer.Tests;

/// <summary>A server on a fresh folder, its clock standing at a Wednesday noon, and a new guest signed in.</summary>
public abstract class ServerFixture : IDisposable
{
    protected const string DeviceId = "0b6f1c1e-57a2-4c0d-9d55-3f0e8c1a7b42";

    private readonly ConcurrentQueue<string> failures = [];

    protected ServerFixture()
    {
        Options = new ServerOptions { Clock = new StandingClock(), Seed = 1, Log = failures.Enqueue };
        Server = LocalGameServer.Start(Folder, Options);
        Client = new TestClient(Server);
        Client.SignIn(DeviceId);
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("lanternwake-server-").FullName;

    protected ServerOptions Options { get; }

    protected LocalGameServer Server { get; }

    protected TestClient Client { get; }

    protected World Tables => Server.Tables;

    protected loadaccdatas_res Account => Ask<loadaccdatas_res>(new loadaccdatas_req());

    protected long Gold => Count(GameAssetType.Fin_Gold);

    protected DT_Quest_Main.CommonBaseInfo FirstStage => Tables.Quests.normallist[0];

    public void Dispose()
    {
        // The client goes before the server, and the folder after both. The log is checked last,
        // so that a failing assertion leaves no server or folder behind.
        Client.Dispose();
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(failures.IsEmpty, string.Join('\n', failures));
    }

    protected static QuestGameDataBase SetupOf(QuestStartResponse start) =>
        Json.Deserialize<QuestGameDataBase>(base64convert.Decoding(start.encjdata!));

    protected TAnswer Ask<TAnswer>(object request) => Client.Ask<TAnswer>(request);

    protected void Edit(Action<AccountEditor> edit) => Server.Accounts.Edit(Client.Session.accidx, edit);

    protected void Advance() => Edit(account => account.Advance());

    protected void Wait(double days = 0, double seconds = 0) =>
        Server.Clock.Advance(TimeSpan.FromDays(days) + TimeSpan.FromSeconds(seconds));

    protected long Count(GameAssetType type, int idx = 0) => Read(account => account.Count(type, idx));

    /// <summary>Asserts that the request is refused with this code, and that it leaves the whole account as it was.</summary>
    protected void AssertRefused(ErrorCode code, object request)
    {
        // An empty edit first lets the account catch up with the clock.
        Edit(_ => { });
        // Both snapshots are JSON text, so a later change to the live state cannot alter the first
        // one.
        var before = Read(account => Json.Serialize(account.State));
        Assert.Equal(code, Client.Try(request));
        Assert.Equal(before, Read(account => Json.Serialize(account.State)));
    }

    /// <summary>
    /// Both requests must succeed, so a refused start fails here and is not mistaken for a fault of
    /// the end request.
    /// </summary>
    protected quest_main_normal_end_res PlayStory(int uidx, QuestEndType end = QuestEndType.clear, int seconds = 30, byte fallen = 0)
    {
        Ask<quest_main_normal_start_res>(new quest_main_normal_start_req { uidx = uidx, partyidx = 1 });
        return Ask<quest_main_normal_end_res>(new quest_main_normal_end_req { uidx = uidx, et = end, cltimes = seconds, dcnt = fallen });
    }

    protected List<MailBox> Mails() => Ask<mailbox_list_res>(new mailbox_list_req()).maillist!;

    /// <summary>
    /// Reads by way of Edit: the callback stores its result in a local, which counts on Edit
    /// running it before returning.
    /// </summary>
    private T Read<T>(Func<AccountEditor, T> read)
    {
        T value = default!;
        Edit(account => value = read(account));
        return value;
    }
}
