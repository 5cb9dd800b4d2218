namespace Lanternwake.Game;

/// <summary>On the root of every fighter's model: its anchors, its kind of animation and its weapon trails.</summary>
public sealed class CharacterModelInfo : Component
{
    /// <summary>0 for a model with an <see cref="Animator"/>; any other value for one with a <see cref="ClipAnimation"/>.</summary>
    public int anitype;

    /// <summary>Where effects, numbers and the selection mark appear.</summary>
    public Node vfx_centerfront = null!;

    /// <summary>Where the bar and the tickers appear.</summary>
    public Node statusbar_pos = null!;

    public Node toppos = null!;
    public List<WeaponTrail> WeaponTrailList = [];

    /// <summary>From the feet to the top, in world units.</summary>
    public float Height => toppos.Position.Y - Node.Position.Y;

    /// <summary>From the middle to the front, in world units.</summary>
    public float Girth => vfx_centerfront.LocalPosition.Z;

    /// <summary>Shows the trails in an HTML colour, which they keep. A text that is no colour makes them transparent.</summary>
    public void SetWTColor(string colstr)
    {
        var color = ReadColor(colstr);
        foreach (var trail in WeaponTrailList)
        {
            trail.Active = true;
            trail.Color = color;
        }
    }

    // Not at the start: a fighter may be told to attack in the very frame in which it is made.
    protected override void OnCreate()
    {
        WeaponTrailList = Node.GetAllInChildren<WeaponTrail>();
        WeaponTrailList.ForEach(trail => trail.Active = false);
    }

    private static Color ReadColor(string html)
    {
        if (Color.TryParse(html, out var color))
        {
            return color;
        }

        var named = System.Drawing.Color.FromName(html);
        return new Color(named.R / 255f, named.G / 255f, named.B / 255f, named.A / 255f);
    }
}
