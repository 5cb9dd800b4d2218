namespace Lanternwake.Game;

/// <summary>
/// What every battle scene has besides its scenery: the director, the slots of both sides, the waves' places and the camera.
/// The party stands at the left and faces +x. All places are relative to the place of the wave being fought.
/// </summary>
public static class BattleScene
{
    const float FieldOfView = 30;
    const float CameraPitch = 13;
    const float PartyHeading = 90;

    public static readonly Vector3 CameraPlace = new(0, 4.5f, -13.8f);

    /// <summary>The enemy's slots, staggered so that no figure or bar hides another. The party's are their mirror image.</summary>
    public static readonly IReadOnlyList<Vector3> SlotPlaces = [new(1.45f, 0, -0.5f), new(3.65f, 0, 1.3f), new(4.95f, 0, -1.1f)];

    /// <summary>Builds a battle scene.</summary>
    /// <param name="scenery">Everything that is only looked at.</param>
    /// <param name="camera">Brings the sky and the fog; its place and angle are set here.</param>
    /// <param name="wavePlaces">Where each wave is fought, if the party is to travel between them; otherwise all are at the origin.</param>
    /// <param name="isArena">Whether the scene is for arena battles rather than quests.</param>
    public static Node Create(Node scenery, Camera camera, IReadOnlyList<Vector3>? wavePlaces = null, bool isArena = false)
    {
        var carrier = new Node("Carrier");
        var director = new ATBGameExecutor { bBattleArena = isArena, bMultipleWavePos = wavePlaces is not null, armyholderobj = carrier };
        var scene = new Node();
        scene.AddChild(scenery);
        scene.AddChild(carrier).AddChild(Mount(camera)).Add<CameraShake>();
        scene.AddChild(TurnMarker.Create(director));
        director.teamMng[ATBGameExecutor.TeamID_Monster] = scene.AddChild(Side(ATBGameExecutor.TeamID_Monster));
        director.teamMng[ATBGameExecutor.TeamID_Player] = carrier.AddChild(Side(ATBGameExecutor.TeamID_Player));
        foreach (var place in wavePlaces ?? [])
        {
            var anchor = scene.AddChild(new Node("Wave") { LocalPosition = place });
            var enemies = anchor.AddChild(Side(ATBGameExecutor.TeamID_Monster));
            director.wavelist.Add(anchor.Add(new WaveAnchorInfo { armypos = anchor, enemypos = enemies }));
        }

        return scene.Add(director).Node;
    }

    /// <summary>Puts a camera where a battle is watched from.</summary>
    public static Node Mount(Camera camera)
    {
        camera.FieldOfView = FieldOfView;
        var node = new Node(nameof(Camera)) { LocalPosition = CameraPlace, LocalRotation = Angles.Turn(new Vector3(CameraPitch, 0, 0)) };
        return node.Add(camera).Node;
    }

    static Node Side(int team)
    {
        var outward = team == ATBGameExecutor.TeamID_Player ? -1 : 1;
        var side = new Node($"Team{team}");
        for (var i = 0; i < SlotPlaces.Count; i++)
        {
            var slot = side.AddChild(new Node($"Slot{i + 1}"));
            slot.LocalPosition = SlotPlaces[i] with { X = SlotPlaces[i].X * outward };
            slot.LocalRotation = Angles.Yaw(-outward * PartyHeading);
            slot.Add(new CharacterModelHolder { teamidx = team, posidx = i + 1 });
        }

        return side;
    }
}
