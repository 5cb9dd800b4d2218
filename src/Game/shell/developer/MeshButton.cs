namespace Lanternwake.Game;

/// <summary>Tries out picking: a click on the collider of its node writes a new text into a label.</summary>
public sealed class MeshButton : Component
{
    public Label? label;

    protected override void OnStart() => Node.GetOrAdd<Collider>().Released += isInside =>
    {
        if (isInside)
        {
            label?.Text = "clicked " + Guid.NewGuid();
        }
    };
}

/// <summary>Links a <see cref="MeshButton"/> to its label.</summary>
public sealed class IntroTest(MeshButton button, Label label) : Component
{
    public static void TestBack() => Log.Info("called from MeshButton");

    protected override void OnStart() => button.label = label;
}
