using System.Reflection;

namespace Lanternwake.Engine;

/// <summary>
/// The built-in resources by path. A path is only ever a key of this registry, never a file name, so paths from
/// downloaded tables are safe. Each resource is made on first use and kept.
/// </summary>
public static class Resources
{
    static readonly Dictionary<string, Lazy<object>> entries = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Paths => entries.Keys;

    public static void Register<T>(string path, Func<T> make) where T : class => entries[path] = new Lazy<object>(make);

    public static void RegisterTemplate(string path, Func<Node> build) => Register(path, () => new Template(path, build));

    /// <summary>Registers every method of an assembly that carries a <see cref="TemplateAttribute"/>.</summary>
    public static void RegisterTemplates(Assembly assembly)
    {
        const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(AnyStatic)))
        {
            foreach (var attribute in method.GetCustomAttributes<TemplateAttribute>())
                RegisterTemplate(attribute.FullPath, () => Template.Build(method));
        }
    }

    public static bool Exists(string? path) => path is not null && entries.ContainsKey(path);

    /// <summary>The resource at a path; or nothing, reported through <see cref="Log.Missing"/>.</summary>
    public static T? Load<T>(string? path) where T : class
    {
        var resource = TryLoad<T>(path);
        if (resource is null)
            Log.Missing(typeof(T).Name, path ?? "");
        return resource;
    }

    /// <summary>The resource at a path, where having none is in order.</summary>
    public static T? TryLoad<T>(string? path) where T : class => path is null ? null : entries.GetValueOrDefault(path)?.Value as T;
}
