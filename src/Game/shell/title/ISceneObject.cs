namespace Lanternwake.Game;

/// <summary>The root of a scene that may care about the server connection.</summary>
public abstract class ISceneObject : Component
{
    public virtual void OnServerConnected()
    {
    }
}
