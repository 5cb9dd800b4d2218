namespace Lanternwake.Game;

/// <summary>Announces a tap on the chest of the town's diorama.</summary>
public sealed class ChestModelHelper : Component
{
    public int chestidx;

    protected override void OnStart() => Node.Get<Collider>()!.Released += OnReleased;

    private void OnReleased(bool isOnChest)
    {
        if (isOnChest)
        {
            URxMessage.Publish(new ChestTouchEvent { cidx = chestidx });
        }
    }
}
