namespace Lanternwake.LocalServer;

/// <summary>The stand-in for the game server, the CDN and the object store: one loopback port, one data folder.</summary>
public sealed class LocalGameServer : IDisposable
{
    private readonly string dataFolder;
    private readonly ServerOptions options;
    private readonly Database database;
    private readonly Content content;
    private readonly RequestDispatcher dispatcher;
    private HttpHost? host;

    private LocalGameServer(string dataFolder, ServerOptions options, Database database)
    {
        this.dataFolder = dataFolder;
        this.options = options;
        this.database = database;
        Port = options.Port;
        Clock = new ServerClock(options.Clock);
        Faults = new FaultSwitches(options.Clock);
        content = new Content(database.Keys);
        Accounts = new AccountService(database, content, Clock, options.Seed is { } seed ? new Random(seed) : new Random());
        dispatcher = new RequestDispatcher(Accounts, Faults, database.Keys, options.Log);
    }

    public int Port { get; private set; }

    public ServerSettings Settings => new(Port, database.Keys);

    public ServerClock Clock { get; }

    public FaultSwitches Faults { get; }

    public AccountService Accounts { get; }

    /// <summary>The tables in force. Change them only through <see cref="ChangeTables"/>.</summary>
    public World Tables => content.World;

    /// <summary>How many requests the server has finished with, also those that it left unanswered on purpose.</summary>
    public long AnsweredRequests => dispatcher.Finished;

    /// <summary>
    /// Why the latest answer with <see cref="ErrorCode.C_InMaintain"/> was sent: a change that the saved games could not take,
    /// or null for maintenance. The protocol has no word for this; a game that runs the server in its own process asks here.
    /// </summary>
    public StorageTrouble? MaintenanceCause => dispatcher.MaintenanceCause;

    /// <summary>Opens the folder's saved games, or makes them, and listens. The tables are built in the background.</summary>
    /// <exception cref="ServerStartException">
    /// The port or the folder is in use, a folder or file cannot be written, the disk is full, or the database is damaged.
    /// </exception>
    public static LocalGameServer Start(string dataFolder, ServerOptions? options = null)
    {
        Content.WarmUp();
        Task.Run(() => Json.Prepare(typeof(AccountState)));
        options ??= new ServerOptions();
        var server = new LocalGameServer(dataFolder, options, Database.Open(dataFolder, ServerFolder(dataFolder), options.Log));
        try
        {
            server.Restart();
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Checks, without changing anything, that the folder can hold saved games: that it and its files can be written, and that
    /// its disk is not full. <see cref="Start"/> checks the same; a caller that writes into the folder first checks here.
    /// </summary>
    /// <exception cref="ServerStartException">It cannot; the message says why and what to do.</exception>
    public static void CheckDataFolder(string dataFolder) => StorageCheck.Require(dataFolder, ServerFolder(dataFolder));

    /// <summary>Writes <c>settings.json</c> into the data folder, readable by its owner only, and returns its path.</summary>
    /// <exception cref="ServerStartException">The file cannot be written; nothing of it is left.</exception>
    public string WriteSettingsFile()
    {
        var path = Path.Combine(dataFolder, "settings.json");
        try
        {
            PrivateFiles.Replace(path, Settings.ToJson());
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            PrivateFiles.DeleteDraft(path);
            throw StorageCheck.Explain(dataFolder, ServerFolder(dataFolder), path, error);
        }
    }

    /// <summary>Publishes changed tables: the rules follow at once, clients at their next pass through the title.</summary>
    public void ChangeTables(Action<World> change) => content.Change(change);

    /// <summary>Drops every connection and stops listening, as a crashed server would. The data folder stays taken.</summary>
    public void Stop()
    {
        host?.Dispose();
        host = null;
    }

    /// <summary>Listens again on the same port. Sessions outlive a restart.</summary>
    public void Restart()
    {
        Stop();
        var routes = new HttpRoutes(new ObjectStore(database.Keys, Faults), content, new GameSocket(dispatcher));
        host = HttpHost.Listen(Port, routes.Serve, options.Log);
        Port = host.Port;
    }

    public void Dispose()
    {
        Stop();
        database.Dispose();
    }

    private static string ServerFolder(string dataFolder) => Path.Combine(dataFolder, "server");
}
