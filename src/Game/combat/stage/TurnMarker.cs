/*
 * Moves one ring to whichever fighter the director or its command panel names, and fades it in
 * there, or out when there is none.
 */
namespace Lanternwake.Game;

/// <summary>A ring of light on the ground under the fighter who is acting or, between actions, whom the command panel shows.</summary>
sealed class TurnMarker(ATBGameExecutor director, SpriteRenderer ring) : Component
{
    const float Lift = 0.05f;
    const float FadeSeconds = 0.2f;
    const float WidthPerHeight = 1.15f;
    const float LeastWidth = 2;

    CombatUnit? marked;
    float strength;

    public static Node Create(ATBGameExecutor director)
    {
        var node = new Node(nameof(TurnMarker));
        var ring = node.Add(new SpriteRenderer { Sprite = Resources.Load<Sprite>(BattleLook.TurnRing), Facing = Facing.Ground });
        return node.Add(new TurnMarker(director, ring)).Node;
    }

    protected override void OnLateUpdate()
    {
        var now = director.ActingUnit ?? director.ui?.CommandedUnit;
        // The place is read only when the fighter changes. With none, the old mark stays, so the
        // ring fades out where it was.
        if (now is not null && now != marked)
        {
            (marked, strength) = (now, 0);
            Node.Position = now.Slot.Position + Vector3.UnitY * Lift;
        }

        strength = Math.Clamp(strength + (now is null ? -1 : 1) * Time.UnscaledDelta / FadeSeconds, 0, 1);
        var color = marked?.teamidx == ATBGameExecutor.TeamID_Player ? Palette.InfoText : Palette.Bad;
        ring.Color = color.WithAlpha(strength);
        // The ring tightens from 1.3 times its width to 1 as it fades in; a height of 2 gives 2.3,
        // and 1.5 the least width.
        ring.Size = new Vector2(Math.Max((marked?.Height ?? 0) * WidthPerHeight, LeastWidth) * (1.3f - 0.3f * strength));
    }
}
