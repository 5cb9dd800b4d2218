namespace Lanternwake.Game;

/// <summary>
/// Turns short names into built-in resources. What is missing yields null; the engine reports it as a defect, which the tests
/// and tools fail on. An empty name asks for nothing.
/// </summary>
public sealed partial class AssetLoader : Singleton<AssetLoader>
{
    /// <summary>Templates are written in code.</summary>
    private const string TemplateExtension = "cs";

    public string GetPath(EAssetType type, string path) => string.Format("{0}/{1}", type, path);

    /// <summary>For information only: resource paths carry no extension.</summary>
    public string GetFileExtension(EAssetType type) => type switch
    {
        EAssetType.Texture or EAssetType.Sprite => "png",
        EAssetType.BGM => "ogg",
        EAssetType.Sound => "wav",
        _ => TemplateExtension,
    };

    public object? Load(EAssetType type, string? path) => Load<object>(type, path);

    public Template? LoadUI(string path) => Load<Template>(EAssetType.UI, path);

    public AudioClip? LoadSound(string? name) => Load<AudioClip>(EAssetType.Sound, name);

    /// <summary>The clip that a music template carries.</summary>
    public AudioClip? LoadBGM(string name) => Load<Template>(EAssetType.BGM, name)?.Build().Get<AudioSource>()?.Clip;

    /// <summary>Creates a music template in the scene and returns its source.</summary>
    public AudioSource? CreateBGM(string name)
    {
        if (Load<Template>(EAssetType.BGM, name) is { } template)
        {
            return template.Instantiate().Get<AudioSource>();
        }

        Log.Error("<color=red> Failed Load BGM! " + name);
        return null;
    }

    public Node CreateObjectToParent(Template template, Node parent) => template.Instantiate(parent);

    /// <summary>Creates a UI template under a parent; by default on the screen layer, where it dies with the scene.</summary>
    public Node? CreateUI(string path, Node? parent = null) => CreateUI("", path, parent);

    /// <summary>
    /// As <see cref="CreateUI(string, Node?)"/>, giving the root's component. The template alone decides the size, whatever
    /// <paramref name="isStretch"/> says.
    /// </summary>
    public T? CreateUIWithMono<T>(string assetName, Node? parent = null, bool isStretch = true)
        where T : class => CreateUI(assetName, parent)?.Get<T>();

    public T? CreateElementalTagUI<T>(string name, Node? parent = null, bool isStretch = true)
        where T : class => CreateUI("Components/", name, parent)?.Get<T>();

    private Node? CreateUI(string folder, string path, Node? parent)
    {
        if (LoadUI(folder + path) is { } template)
        {
            return CreateObjectToParent(template, parent ?? UI.uilayerholder.Parent_UI);
        }

        Log.Error("<color=red> Failed Load UI! " + path);
        return null;
    }

    private T? Load<T>(EAssetType type, string? path)
        where T : class => string.IsNullOrEmpty(path) ? null : Resources.Load<T>(GetPath(type, path));
}
