namespace Lanternwake.Game;

/// <summary>Where the two kinds of singleton component get their instance from.</summary>
internal static class SingletonNodes
{
    private const string TooMany =
        "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.";

    public static T FindOrCreate<T>(ref T? instance, Node parent)
        where T : Component, new()
    {
        var placed = Scenes.FindAll<T>();
        if (placed.Count > 1)
        {
            Log.Error(TooMany);
        }

        if (placed.Count > 0)
        {
            return instance = placed[0];
        }

        // Stored before it joins the scene, so that its OnCreate may already use the accessor. The object bears the class's
        // own name, without its namespace: "(singleton) UIManager".
        instance = new T();
        return parent.AddChild(new Node($"(singleton) {typeof(T).Name}")).Add(instance);
    }
}
