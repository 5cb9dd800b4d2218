using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Lanternwake.LocalServer;

/// <summary>The tables that the rules read, and the same tables as the enciphered bundles that the CDN hands out.</summary>
internal sealed class Content
{
    // Servers never write to the tables, so all servers of a process share the unchanged sample world.
    private static readonly Edition SampleEdition = new(World.Build);

    private readonly ServerKeys keys;
    private Action<World>? changes;
    private volatile Publication current;

    public Content(ServerKeys keys)
    {
        this.keys = keys;
        current = new Publication(SampleEdition, keys);
    }

    public World World => current.World.Value;

    /// <summary>Starts to build the sample world, so that it is ready by the time a client asks.</summary>
    public static void WarmUp() => Task.Run(() => SampleEdition.Texts.Value);

    public void Change(Action<World> change)
    {
        var world = World.Build();
        changes += change;
        changes(world);
        current = new Publication(new Edition(() => world), keys);
    }

    /// <param name="folderAddress">The address under which the bundles are served, with its closing slash.</param>
    public Commons.FileListFileDesc FileList(string folderAddress) => new()
    {
        abf_list = current.Bundles.Value.ConvertAll(bundle => new Commons.AssetBundleFileDesc
        {
            assetkeyname = bundle.Name,
            version = BinaryPrimitives.ReadInt64LittleEndian(SHA256.HashData(bundle.Bytes)) & long.MaxValue,
            uri_absolute = true,
            uri_file = folderAddress + bundle.Name,
            mustdownload = true,
            filesize = bundle.Bytes.Length,
        }),
    };

    public byte[]? FindBundle(string name) => current.Bundles.Value.Find(bundle => bundle.Name == name)?.Bytes;

    private sealed record Bundle(string Name, byte[] Bytes);

    /// <summary>One state of the tables, with the text of each table's file.</summary>
    private sealed class Edition
    {
        public Edition(Func<World> build)
        {
            World = new(build);
            Texts = new(() => World.Value.ToTexts());
        }

        public Lazy<World> World { get; }

        public Lazy<Dictionary<string, string>> Texts { get; }
    }

    /// <summary>An edition as one server offers it: its constants in force, its files under that server's key.</summary>
    private sealed class Publication(Edition edition, ServerKeys keys)
    {
        public Lazy<World> World { get; } = new(() =>
        {
            edition.World.Value.Constraints.MappingToConstraints();
            return edition.World.Value;
        });

        public Lazy<List<Bundle>> Bundles { get; } = new(() => edition.Texts.Value
            .Select(table => new Bundle($"{table.Key}.bundle", Encoding.ASCII.GetBytes(keys.NewCipher().Encrypt(table.Value))))
            .ToList());
    }
}
